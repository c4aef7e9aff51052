using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Hearthmarch.Tests.Toolkit.Common;

/// <summary>Answers one HTTP request on this machine, step by step as the test tells it to.</summary>
sealed class LoopbackServer : IDisposable
{
    const int PatienceMilliseconds = 30_000;

    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    Socket? client;

    public LoopbackServer() => listener.Start();

    public string Url => $"http://{listener.LocalEndpoint}/file";

    /// <summary>Takes the request and sends a body, which may be only the start of the length that it announces.</summary>
    public void Answer(byte[] body, int status = 200, int? announcedLength = null)
    {
        Assert.True(
            listener.Server.Poll(TimeSpan.FromMilliseconds(PatienceMilliseconds), SelectMode.SelectRead), "No request came.");
        client = listener.AcceptSocket();
        client.ReceiveTimeout = PatienceMilliseconds;
        client.Receive(new byte[4096]);
        var head = $"HTTP/1.1 {status} {(HttpStatusCode)status}\r\n"
            + $"Content-Length: {announcedLength ?? body.Length}\r\nConnection: close\r\n\r\n";
        client.Send([.. Encoding.ASCII.GetBytes(head), .. body]);
    }

    /// <summary>Waits for the other side to close the connection.</summary>
    public bool IsHungUpOn() => client?.Receive(new byte[1]) == 0;

    public void Dispose()
    {
        client?.Dispose();
        listener.Dispose();
    }
}
