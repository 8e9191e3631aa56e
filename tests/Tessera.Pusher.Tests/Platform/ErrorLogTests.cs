/*
 * Checks how logged errors reach a text file in the data folder and the analytics calls. Log
 * components take errors from the engine log, and the tests dispose the app before reading the
 * file, since that is when everything must have been written. Date texts depend on the culture, so
 * tests that compare them set it through a helper.
 */
using System.Globalization;

namespace Tessera.Pusher.Tests.Platform;

public sealed class ErrorLogTests : IDisposable
{
    private readonly HeadlessApp app = new();

    private string Folder => Path.Combine(app.DataFolder, "Log");

    private string LogFile => Path.Combine(Folder, "OrielLog.txt");

    public void Dispose() => app.Dispose();

    [Fact]
    public void Each_log_component_writes_and_reports_an_error_once_even_with_the_engine_log_off()
    {
        RecordingJava java = null!;
        InCulture("", () =>
        {
            java = RecordingJava.Install();
            // Installing the facade alone already gives one writer, so this makes a second, and
            // the file and the reports are both expected twice.
            new SceneObject("Store").Add<OrielLog>();
        });
        EngineLog.Warning("harmless");
        EngineLog.Enabled = false;

        // The error comes from another thread after the culture was put back, so the expected date
        // form holds on any machine only if the components keep the culture they were created in.
        // The exception is never thrown and so has no stack trace.
        var worker = new Thread(() => EngineLog.Exception(new IOException("boom")));
        worker.Start();
        worker.Join();
        app.App.Dispose();

        string rule = new('-', 117);
        string entry = $"{rule}\n03/12/2030 09:00:00\tIOException: boom\n\nSystem.IO.IOException: boom\n{rule}\n";
        Assert.Equal(entry + entry, File.ReadAllText(LogFile));

        const string json = """{"log":"IOException: boom","track":"System.IO.IOException: boom"}""";
        string[] report =
        [
            "logGameAnalyticEvent(LogError:IOException: boom, 0)",
            $"logFireBaseEvent(LogError, {json})",
            $"logAppsFlyerEvent(LogError, {json})",
        ];
        Assert.Equal([.. report, .. report], java.Calls);
    }

    [Fact]
    public void The_time_of_an_entry_is_written_as_the_device_writes_it()
    {
        InCulture("de-DE", () =>
        {
            new SceneObject("Log").Add<OrielLog>();
            EngineLog.Error("late");
            app.App.Dispose();
        });

        Assert.Contains("\n12.03.2030 09:00:00\tlate\n", File.ReadAllText(LogFile));
    }

    [Fact]
    public void Every_error_is_written_by_the_quit_although_the_folder_went_and_the_reports_fail()
    {
        RecordingJava.Install().Fails = true;
        // The folder must be made again on writing.
        Directory.Delete(Folder, recursive: true);

        for (int i = 0; i < 200; i++)
            EngineLog.Error("again");

        app.App.Dispose();
        Assert.Equal(200, File.ReadLines(LogFile).Count(line => line.EndsWith("\tagain")));
        // 200 and not more: a failing report must not be logged as another error, or errors would
        // breed errors.
        Assert.Equal(200, app.Errors.Count());
    }

    [Fact]
    public void A_file_that_cannot_be_written_and_a_missing_facade_harm_nothing()
    {
        // A directory in the file's place makes every write fail.
        Directory.CreateDirectory(LogFile);
        new SceneObject("Store").Add<OrielLog>();

        EngineLog.Error("lost");
        app.App.Dispose();

        Assert.Single(app.Errors);
    }

    /// <summary>
    /// The limit is 50 * 1024 = 51200 bytes: a file of that size is deleted when a log component
    /// starts, and one byte less is kept.
    /// </summary>
    [Theory]
    [InlineData(51199, true)]
    [InlineData(51200, false)]
    public void A_large_file_starts_over(int bytes, bool stays)
    {
        Directory.CreateDirectory(Folder);
        File.WriteAllBytes(LogFile, new byte[bytes]);

        new SceneObject("Log").Add<OrielLog>();

        Assert.Equal(stays, File.Exists(LogFile));
    }

    private static void InCulture(string name, Action work)
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(name);
            work();
        }
        finally
        {
            // Restored even when an assertion throws, since the thread may go on to run other
            // tests.
            CultureInfo.CurrentCulture = culture;
        }
    }
}
