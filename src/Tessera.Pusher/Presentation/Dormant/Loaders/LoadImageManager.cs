/*
 * Items wait in pendingItems, and OnLateFrame starts a load for the first of them when none is
 * running. The load reads the cache file if there is one and downloads otherwise, then hands the
 * picture to the item. The item stays in pendingItems and in currentItem until Finish moves it on
 * or UnregisterItem takes it out, which is what keeps loads from overlapping.
 */
using System.Globalization;

namespace Tessera.Pusher.Presentation.Dormant.Loaders;

/// <summary>Fetches web pictures one at a time, and keeps them in a file cache that never expires.</summary>
public sealed class LoadImageManager : SceneSingleton<LoadImageManager>
{
    public bool enableDebug;
    public Sprite? holderSprite;

    private readonly List<LoadImageItem> pendingItems = [];
    private readonly List<LoadImageItem> finishItems = [];
    private LoadImageItem? currentItem;
    private Routine? loading;

    /// <summary>
    /// The lookup goes by this exact spelling.
    /// </summary>
    public static new LoadImageManager? Instance => SceneInstance<LoadImageManager>.Find("LoadImageMamager");

    public static string ImageCachePath => $"{App.Current.Host.DataFolder}/ImageCache/";

    /// <summary>The name of an address's cache file; stored files depend on this hash.</summary>
    public static string CacheName(string url)
    {
        // Characters at even places go into the first sum and those at odd places into the second,
        // with overflow wrapping round. For "a" the sums are 177604 and 5381, and the name is
        // "372029373".
        Span<int> sums = [5381, 5381];
        for (int i = 0; i < url.Length && url[i] != '\0'; i++)
            sums[i % 2] = unchecked(sums[i % 2] * 33) ^ url[i];
        // The result can be negative; the invariant culture keeps the minus sign in the file name
        // the same everywhere.
        return unchecked(sums[0] + sums[1] * 1566083941).ToString(CultureInfo.InvariantCulture);
    }

    public void RegisterItem(LoadImageItem item)
    {
        // This covers the item being loaded too, as it is still in the list.
        if (pendingItems.Contains(item))
            return;

        finishItems.Remove(item);
        pendingItems.Add(item);
    }

    public void UnregisterItem(LoadImageItem item)
    {
        pendingItems.Remove(item);
        finishItems.Remove(item);
        if (item != currentItem)
            return;

        // Stopping cancels the token, and a cancelled load skips Finish, so currentItem has to be
        // cleared here for the queue to go on.
        loading?.Stop();
        currentItem = null;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Directory.CreateDirectory(ImageCachePath);
    }

    protected override void OnLateFrame()
    {
        if (currentItem is not null || pendingItems.Count == 0)
            return;

        var item = currentItem = pendingItems[0];
        loading = Routine.Start(token => SetAsyncImage(item, token), Lifetime);
    }

    /// <summary>A file that gives no picture is deleted, so that the next try downloads it again.</summary>
    private static Texture? ReadCache(string file)
    {
        Texture? picture = null;
        try
        {
            // Assigning within the return lets the finally block tell success from failure,
            // whether the decoder gave null or something threw. An exception still goes on to the
            // caller after the file is deleted.
            return picture = ImageCodec.Decode(file, File.ReadAllBytes(file));
        }
        finally
        {
            if (picture is null)
                File.Delete(file);
        }
    }

    private async Task SetAsyncImage(LoadImageItem item, CancellationToken token)
    {
        try
        {
            // Shown while the load runs, and left in place when it gives no picture.
            item.imageIcon.Sprite = holderSprite;
            Trace($"SetAsyncImage Url: {item.ImageUrl}");
            if (item.ImageUrl is not { Length: > 0 } url)
            {
                if (enableDebug)
                    EngineLog.Error("LoadImageItem imageUrl is empty.");
                return;
            }

            string file = ImageCachePath + CacheName(url);
            await (File.Exists(file) ? LoadLocalImage(item, url, file, token) : DownloadImage(item, url, file, token));
        }
        finally
        {
            // However the load ended, the queue moves on. A cancelled one has left it already.
            if (!token.IsCancellationRequested)
                Finish(item);
        }
    }

    /// <summary>
    /// A failed reply or an undecodable body only logs a warning: nothing is cached, and the item
    /// is not tried again until it is registered anew.
    /// </summary>
    private async Task DownloadImage(LoadImageItem item, string url, string file, CancellationToken token)
    {
        Trace($"DownloadImage Url: {url}");
        var app = App.Current;
        var reply = await app.Http.Send(new HttpRequestMessage(HttpMethod.Get, url));
        // Neither the request nor the decoding is given the token, so it is checked after each
        // wait. Without that, a stopped load would put its picture on an item that has moved to
        // another address.
        token.ThrowIfCancellationRequested();
        var picture = reply.IsSuccess ? await app.Background.Run(() => ImageCodec.Decode(url, reply.Body)) : null;
        token.ThrowIfCancellationRequested();
        if (picture is null)
        {
            EngineLog.Warning($"There is no picture at {url}");
            return;
        }

        item.Show(picture);
        // The picture is stored as PNG, whatever format it came in.
        AtomicFile.Write(file, ImageCodec.EncodePng(picture));
        Trace($"DownloadImage Success, file name: {Path.GetFileName(file)}");
    }

    private async Task LoadLocalImage(LoadImageItem item, string url, string file, CancellationToken token)
    {
        Trace($"LoadLocalImage Url: {url}");
        var picture = await App.Current.Background.Run(() => ReadCache(file));
        token.ThrowIfCancellationRequested();
        if (picture is null)
            return;

        item.Show(picture);
        Trace($"LoadLocalImage Success, file name: {Path.GetFileName(file)}");
    }

    private void Finish(LoadImageItem item)
    {
        pendingItems.Remove(item);
        finishItems.Add(item);
        currentItem = null;
    }

    private void Trace(string text)
    {
        if (enableDebug)
            EngineLog.Info(text);
    }
}
