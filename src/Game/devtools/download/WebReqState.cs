namespace Game;

/// <summary>One download in flight: the response body, the file it goes to and the read buffer.</summary>
public sealed class WebReqState : IAsyncDisposable
{
    public const int BufferSize = 1024;

    public readonly byte[] Buffer = new byte[BufferSize];
    public readonly FileStream fs;
    public readonly Stream OrginalStream;

    public WebReqState(FileStream file, Stream body)
    {
        fs = file;
        OrginalStream = body;
    }

    /// <summary>Copies the body read by read; a body shorter than the announced length is an error.</summary>
    public async Task CopyAll(long? announcedLength)
    {
        long total = 0;
        int n;
        while ((n = await OrginalStream.ReadAsync(Buffer.AsMemory(0, BufferSize))) > 0)
        {
            await fs.WriteAsync(Buffer.AsMemory(0, n));
            await fs.FlushAsync();
            total += n;
        }
        if (announcedLength is long expected && total != expected)
            throw new IOException($"the body ended after {total} of {expected} bytes");
    }

    public async ValueTask DisposeAsync()
    {
        await fs.DisposeAsync();
        await OrginalStream.DisposeAsync();
    }
}
