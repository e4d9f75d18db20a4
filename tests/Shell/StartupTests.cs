/*
 * Launches the shell against one data folder and checks its start-up queue, remote configuration,
 * connectivity check, analytics, reminders and bounded line files. A test that needs a web server
 * calls Serve, which listens on a loopback port and answers one request from a background task,
 * and hands the address to Launch in the settings. Launch quits the run before it, so a second
 * call in a test plays the next run on the same machine. Waits advance the app frame by frame
 * while the server works in real time, which is why remote results are awaited through AwaitLine.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using SketchQuest.Services;
using SketchQuest.Shell;

namespace SketchQuest.Tests;

public sealed class StartupTests : ShellTest
{
    /// <summary>
    /// Port 0 lets the system choose a free port, so the real one is known only once Serve has
    /// started the listener.
    /// </summary>
    private readonly TcpListener server = new(IPAddress.Loopback, 0);

    private static bool QueueHasEnded => GamingServicesInitializer.Instance!.IsInitialized;

    [Theory]
    [InlineData(Reachability.None), InlineData(Reachability.LocalNetwork)]
    public void As_shipped_the_queue_ends_at_once_without_a_request_and_the_log_falls_silent(Reachability reachability)
    {
        Launch(options: new() { Reachability = reachability, Fps = 10 });
        App.WaitUntil(() => QueueHasEnded, within: 1);
        // One more frame lets lines logged as the queue ends get in before the count is taken.
        App.Frames();
        var lines = App.Log.Count;

        App.Wait(seconds: 100);

        Assert.Empty(App.Network.Requested);
        Assert.Equal(lines, App.Log.Count);
        Assert.All(App.Log, line => Assert.Equal(LogLevel.Info, line.Level));
    }

    [Fact]
    public void A_fetched_country_holds_in_this_run_and_in_the_next_offline()
    {
        // Serve answers a single request and the second launch is offline, so the country asserted
        // there can only come from what the first run stored.
        var settings = new AppSettings { RemoteConfigUrl = Serve("200 OK", """{ "Country": "russia" }""") };
        Launch(settings);
        AwaitLine("Remote data loaded");
        Assert.True(PluginManager.CountryIsRussia());
        // The answer holds no such key, so a fetch must leave the other defaults in place.
        Assert.Equal("test_value", RemoteConfigValues.GetString("config_test_string"));

        Launch(settings, new() { Reachability = Reachability.None });

        Assert.True(PluginManager.CountryIsRussia());
    }

    [Theory]
    [InlineData("200 OK", "<html>", "Fetch failed for unknown reason")]
    [InlineData("200 OK", "[1]", "Fetch failed for unknown reason")]
    [InlineData("500 Oops", "{}", "Fetch failed for unknown reason")]
    [InlineData("429 Too Many Requests", "{}", "Fetch throttled until")]
    [InlineData(null, "", "Fetch failed for unknown reason")]
    public void A_server_that_is_down_or_talks_rubbish_leaves_the_defaults(string? status, string body, string line)
    {
        var url = Serve(status, body);
        // Serve has already read the port, so stopping here leaves a valid address at which
        // connections are refused.
        if (status is null) server.Stop();
        Launch(new() { RemoteConfigUrl = url });

        AwaitLine(line);
        // Just above the three seconds for which a silent server may hold the queue.
        App.WaitUntil(() => QueueHasEnded, within: 3.5f);

        Assert.False(RemoteConfigValues.FetchComplete);
        Assert.Equal("global", RemoteConfigValues.GetString("Country"));
    }

    [Fact]
    public void A_server_that_never_answers_holds_the_queue_for_three_seconds_and_no_frame()
    {
        // With no status the listener is open but nothing accepts or answers, so the request hangs
        // instead of failing.
        Launch(new() { RemoteConfigUrl = Serve(status: null) });

        App.Wait(seconds: 2.9f);
        Assert.False(QueueHasEnded);
        // The event is already on disk while the queue is still held, so analytics must not wait
        // for the remote fetch.
        Assert.StartsWith("first_app_open", Assert.Single(Events()));

        App.WaitUntil(() => QueueHasEnded, within: 0.5f);
        // No Answer task ran to stop the listener, so the test does it.
        server.Stop();
    }

    [Fact]
    public void Offline_a_module_is_parked_and_started_by_the_first_check_that_finds_a_network()
    {
        var settings = new AppSettings { RemoteConfigUrl = "https://config.test/", ConnectivityCheckUrl = "https://up.test/" };
        Launch(settings, new() { Reachability = Reachability.None, Fps = 10 });
        App.Wait(seconds: 31);
        Assert.True(QueueHasEnded);
        Assert.False(InternetConnectivityInitializer.HasInternet);
        Assert.True(App.HasLogged("delaying module initialization"));

        App.Network.Reachability = Reachability.LocalNetwork;
        // An error 500 is still an answer: HasInternet is expected to become true whatever the
        // status.
        App.Network.Serve("https://up.test/", "", HttpStatusCode.InternalServerError);
        // The network is back after 31 seconds, yet at 59 the module is still parked and at 62 it
        // has started, so the check that finds the network falls between the two.
        App.Wait(seconds: 28);
        Assert.False(AnalyticsServiceInitializer.Instance!.IsInitialized);

        App.Wait(seconds: 3);
        Assert.True(AnalyticsServiceInitializer.Instance.IsInitialized);
        Assert.True(InternetConnectivityInitializer.HasInternet);
    }

    [Fact]
    public void A_failed_module_goes_to_the_back_of_the_queue_unless_it_is_not_to_be_retried()
    {
        List<string> starts = [];
        Launch(compose: root => root.Add(new TheInitializer
        {
            moduleInitializers =
            [
                root.Add(new Flaky("twice", failures: 2, starts)),
                root.Add(new Flaky("dropped", failures: 1, starts) { RetryOnFailure = false }),
                root.Add(new Flaky("sound", failures: 0, starts)),
            ],
        }));

        App.Wait(seconds: 1);

        // "twice" fails and goes behind the others, "dropped" fails and leaves the queue, "sound"
        // succeeds, then "twice" fails once more and succeeds on its third start.
        Assert.Equal(["twice", "dropped", "sound", "twice", "twice"], starts);
    }

    [Fact]
    public void Usage_is_reported_in_order_across_runs()
    {
        Launch(options: new() { Fps = 10 });
        App.Wait(seconds: 61);
        // Quitting the first run is what writes app_quit and game_length, so both must come before
        // app_open of the second.
        Launch();
        App.Wait(seconds: 1);

        var events = Events();
        Assert.Equal(["first_app_open", "app_quit", "game_length", "app_open"], events.Select(line => line.Split(' ')[0]));
        // 61 seconds falls just inside the 1-5 minutes group, and with one finished run the
        // average and the highest are the same.
        Assert.EndsWith("session_time_group=1-5 minutes average_play_duration=61 highest_play_duration=61", events[1]);
        Assert.Matches("^app_open user_type=Free User app_name=Sketch Quest .* app_open_counter=2$", events[3]);
    }

    [Fact]
    public void Each_start_leaves_one_reminder_and_it_is_shown_once_when_due()
    {
        Launch();
        Launch();
        // Splitting gives one piece more than there are reminders, so one is skipped; a single
        // piece left means the second start did not add to the first one's reminder.
        Assert.Single(File.ReadAllText(Path.Combine(Folder, "reminders.json")).Split("FireTime").Skip(1));

        List<string> shown = [];
        // A separate file and callback keep the shell's own reminder out of the list.
        var service = new FileNotifications(Path.Combine(Folder, "other.json"), notification => shown.Add(notification.Title));
        service.RegisterChannel(new("default_id", "", "", 3));
        AppServices.Current = AppServices.Current with { Notifications = service };
        LocalNotificationHandler.CreateNewNotification(new() { defaultTitle = "Hello", scheduleTimeInMinutes = 1 });

        // One minute is 60 seconds: nothing at 59, and exactly one showing by 61.
        App.Wait(seconds: 59);
        Assert.Empty(shown);
        App.Wait(seconds: 2);
        Assert.Equal(["Hello"], shown);
    }

    [Fact]
    public void The_event_files_stay_bounded_and_keep_the_newest_lines()
    {
        Launch();
        var path = Path.Combine(Folder, "lines.jsonl");
        var file = new JsonLinesFile(path, capacity: 20);

        for (var i = 100; i < 200; i++) file.Append($"{i}");

        // The hundred lines take over 300 bytes, but the files together keep 40, twice the
        // capacity of 20.
        Assert.Equal(40, Directory.GetFiles(Folder, "lines.*").Sum(name => new FileInfo(name).Length));
        Assert.Equal("199", File.ReadLines(path).Last());
    }

    /// <summary>Starts a real server that gives one answer, or with no status none, and returns its address.</summary>
    private string Serve(string? status, string body = "")
    {
        server.Start();
        if (status is not null) Task.Run(Answer);
        return $"http://{server.LocalEndpoint}/";

        void Answer()
        {
            using var client = server.AcceptSocket();
            // The request is read before the answer goes out, since closing a socket with unread
            // data can reset the connection.
            client.Receive(new byte[4096]);
            // The length is counted in characters, which equals the bytes sent only while bodies
            // are plain ASCII.
            client.Send(Encoding.UTF8.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\n\r\n{body}"));
            server.Stop();
        }
    }

    // The server lives in real time, so the frames must leave it some.
    private void AwaitLine(string text) => App.WaitUntil(within: 100, condition: () =>
    {
        Thread.Sleep(2);
        return App.HasLogged(text);
    });

    private sealed class Flaky(string name, int failures, List<string> starts) : ModuleInitializer
    {
        public override void Initialize(Action? onSuccess, Action? onFailure)
        {
            starts.Add(name);
            // The captured parameter counts down across retries: with 2 it fails at 2 and at 1,
            // then succeeds at 0.
            if (failures-- > 0) OnFailure("Not yet", onFailure);
            else OnSuccess(onSuccess);
        }
    }
}
