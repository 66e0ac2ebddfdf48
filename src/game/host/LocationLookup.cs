using System.Text.Json;

namespace Talvoran.Game;

/// <summary>One request to the location service, whose answer decides whether adverts are held back.</summary>
internal sealed class LocationLookup
{
    private const string ShieldedProvince = "广东省";
    private const int LongestAnswerBytes = 64 * 1024;
    private static readonly TimeSpan TimeOut = TimeSpan.FromSeconds(2);

    private readonly Task<string> request;

    // The client's first use is slow, so even that stays off the game's thread. A redirect is not followed: only the
    // service that the player named is ever asked, and an answer that points elsewhere fails the lookup.
    public LocationLookup(Uri service) => request = Task.Run(async () =>
    {
        using var client = new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false })
        {
            Timeout = TimeOut,
            MaxResponseContentBufferSize = LongestAnswerBytes,
        };
        return await client.GetStringAsync(service.GetLeftPart(UriPartial.Path).TrimEnd('/') + "/getIp");
    });

    public bool IsOver => request.IsCompleted;

    /// <summary>The answer; null when the request failed.</summary>
    public string? Text => request.IsCompletedSuccessfully ? request.Result : null;

    public string Failure => request.Exception?.GetBaseException().Message ?? "timed out";

    /// <summary>The place in an answer; null when it cannot be read.</summary>
    public static data? Read(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<JsonData>(text)?.data;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public sealed record JsonData(object? code, data? data);

    public sealed record data(string? country, string? province, string? city, string? ip, object? server_time)
    {
        public bool IsShielded(IReadOnlyList<string> cities) => province == ShieldedProvince || cities.Contains(city);
    }
}
