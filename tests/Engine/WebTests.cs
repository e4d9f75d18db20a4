/*
 * Checks web requests and the results they end with. For the first two tests the answers are
 * canned: the test registers them with app.Network, starts a request and lets frames run before it
 * reads the outcome. The last test opens a real socket on the loopback address.
 */
using System.Net;
using System.Net.Sockets;

namespace SketchQuest.Tests;

public sealed class WebTests : IDisposable
{
    private const string Page = "https://example.test/page";

    private readonly AppDriver app = TestApp.Bare();

    public void Dispose() => app.Dispose();

    [Fact]
    public void Texts_and_pictures_arrive_on_the_next_frame()
    {
        // The leading byte order mark must not appear in the text.
        app.Network.Serve(Page, "\uFEFFgrüß");
        app.Network.Serve(Page + ".png", Png.Encode(new PixelTexture(3, 2)));
        var text = Web.GetText(Camera.Main, Page);
        var picture = Web.GetTexture(Camera.Main, Page + ".png");
        var noPicture = Web.GetTexture(Camera.Main, Page);
        Assert.False(text.IsOver);

        app.Frames();

        Assert.Equal("grüß", text.Value);
        Assert.Equal(new Vector2(3, 2), picture.Value!.Size);
        Assert.Equal(WebResult.DataProcessingError, noPicture.Result);
    }

    /// <summary>
    /// The body "four" has 4 bytes, so a limit of 4 lets it through and 3 does not. Addresses that
    /// were not served end as connection errors.
    /// </summary>
    [Theory]
    [InlineData(Page, HttpStatusCode.OK, 4, WebResult.Success)]
    [InlineData(Page, HttpStatusCode.OK, 3, WebResult.DataProcessingError)]
    [InlineData(Page, HttpStatusCode.NotFound, 4, WebResult.ProtocolError)]
    [InlineData("https://elsewhere.test/", HttpStatusCode.OK, 4, WebResult.ConnectionError)]
    [InlineData("file:///etc/passwd", HttpStatusCode.OK, 4, WebResult.ConnectionError)]
    [InlineData("", HttpStatusCode.OK, 4, WebResult.ConnectionError)]
    public void The_result_says_what_went_wrong(string url, HttpStatusCode status, int sizeLimit, WebResult result)
    {
        app.Network.Serve(Page, "four", status);
        var request = Web.GetBytes(Camera.Main, url, sizeLimit: sizeLimit);

        app.Frames();

        Assert.Equal(result, request.Result);
        Assert.Equal(result == WebResult.Success, request.Value is not null);
    }

    [Fact]
    public void Waiting_for_a_silent_server_ends_at_the_time_out_or_with_the_component()
    {
        // The listener lets clients connect but sends no answer; port 0 lets the system pick a
        // free one.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var owner = Stage.Root.Add<AudioSource>();
        var hasty = Web.Head(Camera.Main, $"http://{server.LocalEndpoint}/", timeout: 0.05f);
        var orphan = Web.Head(owner, $"http://{server.LocalEndpoint}/");

        owner.Remove();
        app.Frames();

        // Both end with the same result, so only the error text tells the time-out from the
        // removal of the owner.
        Assert.Equal((WebResult.ConnectionError, WebResult.ConnectionError), (hasty.Result, orphan.Result));
        Assert.Contains("Timeout", hasty.Error);
        Assert.DoesNotContain("Timeout", orphan.Error);
    }
}
