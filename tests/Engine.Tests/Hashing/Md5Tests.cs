/*
 * Checks the MD5 class on its own against the platform's digests. One object is used for three
 * digests in a row, fed by spans and then by a stream, with Finish separating them; the static
 * Hash covers single calls at the padding edges and on known texts.
 */
using Engine.Hashing;
using Xunit;
using Crypto = System.Security.Cryptography;

namespace Engine.Tests.Hashing;

public class Md5Tests
{
    [Fact]
    public void Pieces_streams_and_a_reused_digest_give_the_platforms_digest()
    {
        byte[] data = new byte[100_003];
        new System.Random(9).NextBytes(data);
        var md5 = new Md5();
        md5.Append(data.AsSpan(0, 10));   // a digest taken before starts the next one over
        md5.Finish();
        var random = new System.Random(2);
        for (int at = 0; at < data.Length;)
        {
            // Random sizes from 0 to 149 leave the internal block partly filled at ever different
            // points between calls.
            int take = Math.Min(random.Next(0, 150), data.Length - at);
            md5.Append(data.AsSpan(at, take));
            at += take;
        }
        Assert.Equal(Crypto.MD5.HashData(data), md5.Finish());

        // Append must not rewind the stream: starting at 3, it hashes the last 100,000 of the
        // 100,003 bytes, which is what the expected digest covers.
        var stream = new MemoryStream(data) { Position = 3 };   // from the stream's position on
        md5.Append(stream);
        Assert.Equal(Crypto.MD5.HashData(data.AsSpan(3)), md5.Finish());
    }

    [Theory]
    [InlineData(55)]
    [InlineData(56)]
    [InlineData(63)]
    [InlineData(64)]
    [InlineData(65)]
    [InlineData(119)]
    [InlineData(120)]
    public void Lengths_at_the_edges_of_the_padding_give_the_platforms_digest(int length)
    {
        // The cast keeps the low eight bits, so the pattern wraps: index 36 gives 255, index 37
        // gives 262 and thus 6.
        byte[] data = Enumerable.Range(0, length).Select(i => (byte)(i * 7 + 3)).ToArray();
        Assert.Equal(Crypto.MD5.HashData(data), Md5.Hash(data));
    }

    [Fact]
    public void Known_digests_of_text()
    {
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", Convert.ToHexStringLower(Md5.Hash("abc"u8)));
        Assert.Equal("d41d8cd98f00b204e9800998ecf8427e", Convert.ToHexStringLower(Md5.Hash([])));
    }
}
