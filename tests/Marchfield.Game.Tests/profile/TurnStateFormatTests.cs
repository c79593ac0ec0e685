/*
 * Checks the binary form in which FileUtils stores a TurnData: the round trip, the refusal of
 * foreign class names, and the outcome for damaged bytes. The tests share one Turn, whose numbers
 * all differ, so that two swapped fields would show.
 */
using System.Text;

namespace Marchfield.Game.Tests;

public sealed class TurnStateFormatTests
{
    private static readonly TurnData Turn = new()
    {
        m_curRoundCountry = 2,
        m_curRoundCounterCamp = 1,
        m_firstRoundCountry = 3,
        m_RoundCount = 17,
        mIsAiControl = true,
        m_playerData = new ResourceDataInGame { m_materials = [10, -20, 30, 40], m_myCountry = 4, m_myCountryCamp = 5 },
    };

    [Fact]
    public void TheWholeBufferDecodesToAnEqualState()
    {
        // GetBuffer returns the stream's whole backing array, so the decoder also has to cope with
        // unused bytes after the record.
        var buffer = FileUtils.SerializeBinary(Turn).GetBuffer();
        Assert.Equal(512, buffer.Length);
        Assert.Equivalent(Turn, FileUtils.DeSerializeBinary(buffer), strict: true);
    }

    [Theory]
    [InlineData("qel.Common.TurnData", "System.IO.FileInfoX")]
    [InlineData("qel.Common.ResourceDataInGame", "System.Diagnostics.ProcessXYZ")]
    public void NoOtherClassIsAccepted(string ours, string foreign)
    {
        // Latin-1 maps each byte to one char and back, so only the name changes. The foreign names
        // are as long as ours, 19 and 29 characters, which keeps any length prefix right.
        var record = Encoding.Latin1.GetString(FileUtils.SerializeBinary(Turn).ToArray()).Replace(ours, foreign);
        Assert.Throws<InvalidDataException>(() => FileUtils.DeSerializeBinary(Encoding.Latin1.GetBytes(record)));
    }

    [Fact]
    public void DamageIsOnlyEverReportedAsBadData()
    {
        var good = FileUtils.SerializeBinary(Turn).ToArray();
        for (var at = 0; at < good.Length; at++)
        {
            // Cuts the record at every length from empty to one byte short; none of these may
            // decode.
            Assert.Throws<InvalidDataException>(() => FileUtils.DeSerializeBinary(good[..at]));
            foreach (var mask in (byte[])[0x01, 0x04, 0x7F, 0xFF])
            {
                byte[] flipped = [.. good];
                flipped[at] ^= mask;
                var failure = Record.Exception(() => FileUtils.DeSerializeBinary(flipped));
                // A flipped bit may just give another valid number, so success is allowed, but no
                // exception type other than InvalidDataException.
                Assert.True(failure is null or InvalidDataException, $"{at}: {failure}");
            }
        }
    }
}
