/*
 * Answers HTTP requests over plain sockets, one per connection. The constructor starts the
 * listener on port 0, so the system picks a free port, and then leaves Listen running in the
 * background. Listen hands each client to a Serve of its own without awaiting it, so a slow answer
 * does not hold up the next client. Dispose cancels the token that ends both the accept loop and
 * the wait for an answer.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vandrel.Tests;

/// <summary>A real HTTP server on a free port of this machine. It answers each request's path with a status and a body.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource closing = new();
    readonly Func<string, Task<(int Status, string Body)>> answer;

    public LoopbackServer(Func<string, Task<(int Status, string Body)>> answer)
    {
        this.answer = answer;
        listener.Start();
        // The port is known only once the listener has started.
        Address = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(Listen);
    }

    public LoopbackServer(int status, string body) : this(_ => Task.FromResult((status, body))) { }

    public string Address { get; }

    /// <summary>An answer that never comes.</summary>
    public static Task<(int Status, string Body)> Silence => new TaskCompletionSource<(int, string)>().Task;

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    async Task Listen()
    {
        while (true) _ = Serve(await listener.AcceptTcpClientAsync(closing.Token));
    }

    async Task Serve(TcpClient client)
    {
        using var connection = client;
        using var request = new StreamReader(client.GetStream());
        var path = (await request.ReadLineAsync())!.Split(' ')[1];
        while (await request.ReadLineAsync() is { Length: > 0 }) { }

        var (status, body) = await answer(path).WaitAsync(closing.Token);
        // Content-Length counts bytes, not characters: "é" is one character but two bytes.
        var head = $"HTTP/1.1 {status} -\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\nConnection: close\r\n\r\n";
        await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(head + body));
    }
}
