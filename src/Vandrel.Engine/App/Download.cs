/*
 * Fetches text off the main loop and posts the outcome back to it. Text takes the calling thread's
 * App, so it throws where none runs; Deliver then awaits Fetch under a time limit. The text or a
 * reason joins that App's queue, which Frame drains.
 */
using System.Text;

namespace Vandrel.Engine;

/// <summary>Fetches text over HTTP without stalling a frame.</summary>
public static class Download
{
    public const int TimeoutSeconds = 15;
    public const int MaxBytes = 8 << 20;

    /// <summary>
    /// The client's own timeout is off because Deliver's token, timed by the app's clock, sets the
    /// limit. A body over 8 &lt;&lt; 20 = 8,388,608 bytes throws.
    /// </summary>
    static readonly HttpClient client = new() { Timeout = Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = MaxBytes };

    /// <summary>Calls one of the two, once, on a later frame. The reason for a failure is fit to show.</summary>
    public static void Text(string address, Action<string> onText, Action<string> onFailure) =>
        _ = Deliver(App.Current, address, onText, onFailure);

    static async Task Deliver(App app, string address, Action<string> onText, Action<string> onFailure)
    {
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(TimeoutSeconds), app.Clock);
        try
        {
            var text = await Fetch(address, timeout.Token).ConfigureAwait(false);
            // Only queued here: if onText throws, Frame's guard logs it and onFailure does not run
            // as well.
            app.Post(() => onText(text));
        }
        catch (Exception exception)
        {
            // Checked first, because a timeout arrives as a cancellation exception whose message
            // would not explain it.
            var reason = timeout.IsCancellationRequested ? $"no answer within {TimeoutSeconds} seconds" : Describe(exception);
            app.Post(() => onFailure(reason));
        }
    }

    static async Task<string> Fetch(string address, CancellationToken timeout)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            throw new UriFormatException("the address is not an http or https address");

        var body = await client.GetByteArrayAsync(uri, timeout).ConfigureAwait(false);
        // GetString keeps a leading byte order mark, so it is trimmed.
        return Encoding.UTF8.GetString(body).TrimStart('\uFEFF');
    }

    static string Describe(Exception exception) => exception switch
    {
        HttpRequestException { StatusCode: { } status } => $"the server answered {(int)status}",
        HttpRequestException { HttpRequestError: HttpRequestError.ConfigurationLimitExceeded } => "the answer is too large",
        HttpRequestException { HttpRequestError: HttpRequestError.ConnectionError or HttpRequestError.NameResolutionError } =>
            "the server cannot be reached",
        _ => exception.Message,
    };
}
