/*
 * Holds the engine's MD5 and SHA-256 against the platform's own implementations, through the
 * shared BlockHash base. Of pairs a fresh engine hash with the platform function for a kind, and
 * the theories run once per kind. Data goes in through Append, as spans or as a stream, and Finish
 * returns the digest and readies the object for the next one.
 */
using Engine.Hashing;
using Xunit;
using Crypto = System.Security.Cryptography;

namespace Engine.Tests.Hashing;

public class BlockHashTests
{
    public static TheoryData<string> Kinds => new() { "md5", "sha256" };

    static (BlockHash Ours, Func<byte[], byte[]> Platform) Of(string kind) => kind == "md5"
        ? (new Md5(), Crypto.MD5.HashData)
        : (new Sha256(), Crypto.SHA256.HashData);

    /// <summary>
    /// Padding adds one byte and an eight-byte length: 55 + 1 + 8 fills a 64-byte block exactly,
    /// while 56 spills into a second. 119 and 120 repeat that edge one block later.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void Digests_match_the_platform_across_the_padding_boundaries(string kind)
    {
        var random = new System.Random(5);
        // 55 and 56 bytes are where the length stops fitting the last block; 64 and 65 around a whole block.
        foreach (int length in new[] { 0, 1, 55, 56, 57, 63, 64, 65, 119, 120, 128, 1000, 100_003 })
        {
            byte[] data = new byte[length];
            random.NextBytes(data);
            (BlockHash ours, Func<byte[], byte[]> platform) = Of(kind);
            ours.Append(data);
            Assert.True(platform(data).AsSpan().SequenceEqual(ours.Finish()), $"{kind} of {length} bytes");
        }
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Pieces_of_any_size_and_a_reused_hash_give_the_whole_data_digest(string kind)
    {
        byte[] data = new byte[5000];
        new System.Random(9).NextBytes(data);
        (BlockHash ours, Func<byte[], byte[]> platform) = Of(kind);
        ours.Append(data.AsSpan(0, 10));   // a digest taken before starts the next one over
        ours.Finish();
        var random = new System.Random(2);
        for (int at = 0; at < data.Length;)
        {
            // A piece has 0 to 149 bytes, so empty appends and pieces spanning several blocks both
            // occur. Min cuts the last piece to what is left.
            int take = Math.Min(random.Next(0, 150), data.Length - at);
            ours.Append(data.AsSpan(at, take));
            at += take;
        }
        Assert.Equal(platform(data), ours.Finish());

        // The same object goes on after Finish, now reading a stream, so leftover state from the
        // pieces would change this digest.
        ours.Append(new MemoryStream(data));
        Assert.Equal(platform(data), ours.Finish());
    }

    [Fact]
    public void Known_digests_of_text()
    {
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", Convert.ToHexStringLower(Md5.Hash("abc"u8)));
        Assert.Equal("ba7816bf8f01cfea414140de5dae2223b00361a396177a9cb410ff61f20015ad", Convert.ToHexStringLower(Sha256.Hash("abc"u8)));
    }
}
