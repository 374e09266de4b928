/*
 * Downloads text from a loopback server and checks the text or the failure reason that comes back
 * through the app's frames.
 */
namespace Vandrel.Tests;

public class DownloadTests
{
    [Fact]
    public void TheTextArrivesOnTheMainLoop()
    {
        // The leading byte order mark must be gone from the text that arrives.
        using var server = new LoopbackServer(200, "\uFEFFSão Paulo");

        Assert.Equal("text: São Paulo", Outcome(server.Address));
    }

    [Fact]
    public void EachFailureHasItsReason()
    {
        // One character over the limit is the smallest answer that must be refused.
        using var flood = new LoopbackServer(200, new string('x', Download.MaxBytes + 1));

        Assert.Equal("the answer is too large", Outcome(flood.Address));
        Assert.Equal("the server cannot be reached", Outcome("http://127.0.0.1:1/"));
        Assert.Equal("the address is not an http or https address", Outcome("file:///etc/hosts"));
        Assert.Equal("the address is not an http or https address", Outcome("tables"));
    }

    static string? Outcome(string address)
    {
        using var folder = new TempFolder();
        using var app = new App(new AppOptions { DataDir = folder.Path, Log = (_, _) => { } });
        string? outcome = null;

        Download.Text(address, text => outcome = App.Current == app ? $"text: {text}" : "elsewhere", reason => outcome = reason);
        // Even an address that is refused outright must not call back from inside the call; the
        // outcome may only come in a later frame, with this app as the current one.
        Assert.Null(outcome);
        SpinWait.SpinUntil(() => { app.Frame(); return outcome is not null; }, 30_000);
        return outcome;
    }
}
