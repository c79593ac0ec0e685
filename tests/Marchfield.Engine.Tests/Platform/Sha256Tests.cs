/*
 * Checks the engine's own Sha256 against fixed digests and against the framework's SHA256, whose
 * name differs only in case.
 */
using System.Security.Cryptography;
using System.Text;

namespace Marchfield.Engine.Tests.Platform;

public sealed class Sha256Tests
{
    [Theory]
    [InlineData("", "e3b0c44298fc1c149afbf4c8996fb92427ae41e4649b934ca495991b7852b855")]
    [InlineData("abc", "ba7816bf8f01cfea414140de5dae2223b00361a396177a9cb410ff61f20015ad")]
    [InlineData("abcdbcdecdefdefgefghfghighijhijkijkljklmklmnlmnomnopnopq", "248d6a61d20638b8e5c026930c3e6039a33ce45964ff2167f6ecedd419db06c1")]
    public void KnownMessagesGiveTheirPublishedDigests(string message, string digest) =>
        Assert.Equal(digest, Convert.ToHexStringLower(Sha256.HashData(Encoding.ASCII.GetBytes(message))));

    // Every length around the one and two blocks that the padding fills, and a long one, against the framework's own.
    [Fact]
    public void AgreesWithTheFrameworkAtEveryPaddingBoundary()
    {
        var bytes = new byte[70_000];
        new Random(7).NextBytes(bytes);
        // Padding adds at least nine bytes to blocks of 64, so 55 bytes still fit one block and 56
        // need a second; the next such steps, after 119 and 183, are also within 0 to 199.
        foreach (var length in Enumerable.Range(0, 200).Append(bytes.Length))
        {
            Assert.Equal(SHA256.HashData(bytes.AsSpan(0, length)), Sha256.HashData(bytes.AsSpan(0, length)));
        }
    }
}
