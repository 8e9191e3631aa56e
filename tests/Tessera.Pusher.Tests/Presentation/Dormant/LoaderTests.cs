/*
 * Runs the image loader and the model loader helper in a headless game, with pictures served by a
 * real web server on the loopback address. The constructor starts the server first, then the game
 * and its image manager; each test then creates items that point at the server, lets frames pass
 * and reads back what is shown. The request queue is filled by the server and compared at the end,
 * so a test can tell a download from a cache hit. Dispose ends the game before the server it talks
 * to.
 */
using System.Collections.Concurrent;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;

namespace Tessera.Pusher.Tests.Presentation.Dormant;

public sealed class LoaderTests : IDisposable
{
    /// <summary>
    /// Request handlers add to this from server threads while the test thread reads it, so it has
    /// to be a concurrent collection.
    /// </summary>
    private readonly ConcurrentQueue<int> requests = [];
    private readonly WebApplication server;
    private readonly HeadlessApp game;

    /// <summary>Serves at "/N" a picture N pixels wide, and at "/0" bytes that are none.</summary>
    public LoaderTests()
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        server = builder.Build();
        // Port 0 lets the system choose a free port; Url reads the real address from the server
        // once it has started.
        server.Urls.Add("http://127.0.0.1:0");
        server.MapGet("/{width:int}", (int width) =>
        {
            requests.Enqueue(width);
            return Results.Bytes(width == 0 ? [1, 2, 3] : ImageCodec.EncodePng(new Texture("Picture", width, 1)));
        });
        Task.Run(() => server.StartAsync()).Wait();

        game = new HeadlessApp();
        new SceneObject("Images").Add<LoadImageManager>();
    }

    public void Dispose()
    {
        game.Dispose();
        Task.Run(() => server.DisposeAsync().AsTask()).Wait();
    }

    [Fact]
    public void Failures_do_not_hold_up_the_queue_and_a_picture_is_downloaded_once()
    {
        Assert.Equal("371857150", LoadImageManager.CacheName(""));
        // The damaged file stands where the cache would look for "/7". That item stays without a
        // picture and no request for 7 reaches the server.
        File.WriteAllText(LoadImageManager.ImageCachePath + LoadImageManager.CacheName(Url("7")), "damaged");
        game.Step();

        LoadImageItem[] items = [.. ((string[])["0", "missing", "7", "4", "4"]).Select(Item)];
        game.Run(seconds: 1);

        Assert.Equal([null, null, null, 4, 4], items.Select(Width));
        // "missing" fails the int route constraint and never reaches the handler, 7 came from the
        // cache, and the two items for 4 shared one request.
        Assert.Equal([0, 4], requests);
        Assert.Single(Directory.GetFiles(LoadImageManager.ImageCachePath));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void An_item_ends_up_with_its_latest_address_even_if_it_was_hidden_meanwhile()
    {
        Directory.Delete(LoadImageManager.ImageCachePath);
        var item = Item("4");
        game.Step();
        item.ImageUrl = Url("5");
        game.Run(seconds: 0.5);
        Assert.Equal(5, Width(item));

        item.ImageUrl = Url("6");
        game.Step();
        item.SceneObject.SetActive(false);
        game.Run(seconds: 0.5);
        item.SceneObject.SetActive(true);
        game.Run(seconds: 0.5);

        Assert.Equal(6, Width(item));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_model_that_is_missing_or_no_longer_wanted_is_not_shown()
    {
        foreach (string name in (string[])["A", "B"])
            game.App.Assets.Add(name, new Template(name, _ => { }));
        var helper = new SceneObject("Stand").Add(new ModelLoaderHelper { asyncMode = true });

        // In the second round the name goes to B and back to A before a frame passes, so B must
        // not appear. The third round leaves A standing, because there is no template called
        // Missing.
        foreach (string[] asked in (string[][])[["A"], ["B", "A"], ["Missing"]])
        {
            Array.ForEach(asked, name => helper.ModelName = name);
            game.Step(frames: 5);
            Assert.Equal("A", Assert.Single(helper.Transform.Children).SceneObject.Name);
        }

        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Null means no picture; any other width tells the address, as "/5" serves one 5 pixels wide.
    /// </summary>
    private static float? Width(LoadImageItem item) => item.imageIcon.Sprite?.Size.X;

    private string Url(string path) => $"{server.Urls.Single()}/{path}";

    private LoadImageItem Item(string path)
    {
        var owner = new SceneObject("Item");
        return owner.Add(new LoadImageItem { imageIcon = owner.Add<Image>(), ImageUrl = Url(path) });
    }
}
