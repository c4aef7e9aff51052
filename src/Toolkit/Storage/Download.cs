namespace Kovra.Common;

/// <summary>One HTTP GET, running in the background until it is done or disposed.</summary>
sealed class Download : IDisposable
{
    const int ChunkBytes = 64 * 1024;

    static readonly HttpClient Client = new();

    readonly CancellationTokenSource cancellation = new();
    volatile float progress;

    public Download(string url)
    {
        var token = cancellation.Token;
        Body = Task.Run(() => Fetch(url, token), token);
    }

    public Task<byte[]> Body { get; }

    /// <summary>From 0 to 1; it stays 0 when the server gives no length.</summary>
    public float Progress => progress;

    public void Dispose()
    {
        cancellation.Cancel();
        cancellation.Dispose();
    }

    async Task<byte[]> Fetch(string url, CancellationToken token)
    {
        using var response = await Client.GetAsync(url, HttpCompletionOption.ResponseHeadersRead, token);
        var length = response.EnsureSuccessStatusCode().Content.Headers.ContentLength;
        await using var stream = await response.Content.ReadAsStreamAsync(token);
        using var body = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        while (await stream.ReadAsync(chunk, token) is > 0 and var count)
        {
            body.Write(chunk, 0, count);
            progress = (float)body.Length / length ?? 0;
        }

        return body.ToArray();
    }
}
