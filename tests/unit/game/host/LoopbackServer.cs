using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Talvoran.Tests;

/// <summary>A location service on this machine that gives one answer to every request, or none at all.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    // The game gives a lookup two seconds of real time, which the client's first use could take on a busy machine.
    static LoopbackServer()
    {
        using var server = new LoopbackServer(200, "");
        using var client = new HttpClient();
        client.GetStringAsync(server.Address).Wait();
    }

    /// <param name="status">0 leaves the request unanswered.</param>
    /// <param name="location">Where the answer sends the asker on, if anywhere.</param>
    public LoopbackServer(int status, string body, Uri? location = null)
    {
        var headers = location is null ? "" : $"Location: {location}\r\n";
        listener.Start();
        _ = Task.Run(async () =>
        {
            while (true)
            {
                using var client = await listener.AcceptTcpClientAsync();
                using var reader = new StreamReader(client.GetStream());
                Request = await reader.ReadLineAsync();
                while (await reader.ReadLineAsync() is { } line && (line != "" || status == 0))
                    continue;
                var length = Encoding.UTF8.GetByteCount(body);
                var answer = $"HTTP/1.1 {status} X\r\n{headers}Content-Length: {length}\r\n\r\n{body}";
                await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(answer));
            }
        });
    }

    public string? Request { get; private set; }

    public Uri Address => new($"http://{listener.LocalEndpoint}");

    public static string Place(string province, string city) =>
        $$$"""{"code":"200","data":{"country":"中国","province":"{{{province}}}","city":"{{{city}}}","ip":"1.2.3.4"}}""";

    /// <summary>Makes the advert bridge and steps until it has judged this server's answer.</summary>
    public void BeAsked(Session session)
    {
        AdvertShield.LocationService = Address;
        Assert.True(AndroidTool.single.ShieldAddress);
        session.WaitUntil(() =>
        {
            Thread.Sleep(10);
            return session.Logged.Exists(entry => entry.Line.StartsWith("当前是否白包"));
        }, seconds: 40);
    }

    public void Dispose() => listener.Dispose();
}
