/*
 * Packs 16-bit samples into a byte array and decodes them a block at a time. Pack sends each
 * channel of a block through WriteChannel, which picks a predictor, folds each residual to an
 * unsigned number and writes it as a Rice code; ReadChannel undoes those steps. The result is a
 * fixed header, a table of block ends, then the blocks. A reader calls ReadHeader first, cuts out
 * one block by the table and hands it to Unpack with that block's frame count, which the block
 * does not hold. Writer and reader must change together.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Marchfield.Engine;

/// <summary>
/// Sound without loss in about half the room: each block of frames is told by how far each sample strays from a line through the ones
/// before it, which is mostly little, in codes whose length follows the size. Blocks stand alone, so that music plays from anywhere.
/// </summary>
internal static class PackedSound
{
    public const int BlockFrames = 4096;
    public const int HeaderSize = 2 + (2 * sizeof(int));
    private const byte Version = 1;
    /// <summary>
    /// Values that share one code parameter, so that quiet and loud stretches of a block each get
    /// codes of a fitting length.
    /// </summary>
    private const int Partition = 256;
    private const int LongestRun = 24;
    /// <summary>
    /// Must hold the largest folded residual. A stereo difference reaches 65535 either way and the
    /// third-order residual weighs its samples 1, 3, 3 and 1, so it stays within 8 * 65535 = 524280
    /// and folds to at most 1048560, which takes 20 bits.
    /// </summary>
    private const int EscapedBits = 22;

    /// <summary>The packed form of 16-bit samples, with one channel or two interleaved.</summary>
    public static byte[] Pack(int channels, ReadOnlySpan<short> samples)
    {
        var frames = samples.Length / channels;
        // Rounds up: 4096 frames make one block, 4097 make two, and no frames make none.
        var blocks = (frames + BlockFrames - 1) / BlockFrames;
        var bits = new BitWriter();
        var ends = new int[blocks];
        var values = new int[BlockFrames];
        for (var block = 0; block < blocks; block++)
        {
            var block0 = block * BlockFrames;
            var length = Math.Min(BlockFrames, frames - block0);
            for (var channel = 0; channel < channels; channel++)
            {
                for (var i = 0; i < length; i++)
                {
                    values[i] = Channel(samples, channels, channel, block0 + i);
                }

                WriteChannel(bits, values.AsSpan(0, length));
            }

            // Length counts whole bytes only, so the padding must come before the end is noted; it
            // also lets the next block begin on a byte.
            bits.Align();
            ends[block] = bits.Length;
        }

        var header = HeaderSize + (blocks * sizeof(int));
        var packed = new byte[header + bits.Length];
        (packed[0], packed[1]) = ((byte)channels, Version);
        BinaryPrimitives.WriteInt32LittleEndian(packed.AsSpan(2), frames);
        BinaryPrimitives.WriteInt32LittleEndian(packed.AsSpan(6), blocks);
        for (var block = 0; block < blocks; block++)
        {
            // Ends count from the start of the packed bytes: with two blocks the header takes 18
            // bytes, so a first block of 100 bytes ends at 118.
            BinaryPrimitives.WriteInt32LittleEndian(packed.AsSpan(HeaderSize + (block * sizeof(int))), header + ends[block]);
        }

        bits.CopyTo(packed.AsSpan(header));
        return packed;
    }

    /// <summary>Reads the header: the channels, the frames and the offset at which each block ends.</summary>
    public static (int Channels, int Frames, int[] Ends) ReadHeader(Stream stream)
    {
        Span<byte> fixedPart = stackalloc byte[HeaderSize];
        stream.ReadExactly(fixedPart);
        var (channels, frames, blocks) = (fixedPart[0], BinaryPrimitives.ReadInt32LittleEndian(fixedPart[2..]),
            BinaryPrimitives.ReadInt32LittleEndian(fixedPart[6..]));
        // The block count must agree with the frames before it sizes the table.
        if (channels is not (1 or 2) || fixedPart[1] != Version || frames < 0 || blocks != (frames + BlockFrames - 1) / BlockFrames)
        {
            throw new InvalidDataException("A sound is not in the packed form.");
        }

        var table = new byte[blocks * sizeof(int)];
        stream.ReadExactly(table);
        var ends = new int[blocks];
        for (var block = 0; block < blocks; block++)
        {
            ends[block] = BinaryPrimitives.ReadInt32LittleEndian(table.AsSpan(block * sizeof(int)));
        }

        return (channels, frames, ends);
    }

    /// <summary>Decodes one block's bytes into interleaved samples, and returns its frames.</summary>
    public static int Unpack(ReadOnlySpan<byte> block, int channels, int frames, Span<short> samples)
    {
        var reader = new BitReader(block);
        Span<int> values = stackalloc int[frames];
        Span<int> left = channels == 2 ? stackalloc int[frames] : default;
        for (var channel = 0; channel < channels; channel++)
        {
            ReadChannel(ref reader, values);
            for (var i = 0; i < frames; i++)
            {
                // The second channel is told as its difference from the first, which music mostly shares.
                var value = channel == 0 ? values[i] : left[i] + values[i];
                if (channel == 0 && channels == 2)
                {
                    // Kept apart because decoding the second channel overwrites values.
                    left[i] = value;
                }

                // A sum outside 16 bits, which Pack does not produce, throws an OverflowException
                // instead of wrapping round.
                samples[(i * channels) + channel] = checked((short)value);
            }
        }

        return frames;
    }

    /// <summary>
    /// The second channel is right less left: 1000 and 1010 are told as 1000 and 10. The difference
    /// can need 17 bits, hence the int.
    /// </summary>
    private static int Channel(ReadOnlySpan<short> samples, int channels, int channel, int frame) =>
        channel == 0 ? samples[frame * channels] : samples[(frame * channels) + 1] - samples[frame * channels];

    private static void WriteChannel(BitWriter bits, ReadOnlySpan<int> values)
    {
        var order = 0;
        for (var candidate = 1; candidate < 4; candidate++)
        {
            // The sum of absolute residuals stands in for the coded size, and a tie keeps the
            // lower order.
            order = Cost(values, candidate) < Cost(values, order) ? candidate : order;
        }

        bits.Write((uint)order, 2);
        for (var start = 0; start < values.Length; start += Partition)
        {
            var end = Math.Min(values.Length, start + Partition);
            long sum = 0;
            for (var i = start; i < end; i++)
            {
                sum += Folded(Residual(values, i, order));
            }

            var k = 0;
            // Ends with 2^k at or just below the mean, or with 0 for a mean below 2. For 256
            // values that sum to 2560, the steps 512, 1024 and 2048 pass and 4096 does not, so k
            // is 3. The limit of 20 keeps k within its 5 bits.
            while (k < 20 && ((long)(end - start) << (k + 1)) <= sum)
            {
                k++;
            }

            bits.Write((uint)k, 5);
            for (var i = start; i < end; i++)
            {
                WriteCode(bits, Folded(Residual(values, i, order)), k);
            }
        }
    }

    private static void ReadChannel(ref BitReader reader, scoped Span<int> values)
    {
        var order = (int)reader.Read(2);
        for (var start = 0; start < values.Length; start += Partition)
        {
            var k = (int)reader.Read(5);
            for (var i = start; i < Math.Min(values.Length, start + Partition); i++)
            {
                var folded = ReadCode(ref reader, k);
                // Undoes Folded: 3 gives 1 ^ -1 = -2, and 4 gives 2 ^ 0 = 2.
                values[i] = (int)(folded >> 1) ^ -(int)(folded & 1);
                // The prediction reads values already restored, so each must be finished before
                // the next.
                values[i] += Prediction(values, i, order);
            }
        }
    }

    private static long Cost(ReadOnlySpan<int> values, int order)
    {
        long sum = 0;
        for (var i = 0; i < values.Length; i++)
        {
            sum += Math.Abs(Residual(values, i, order));
        }

        return sum;
    }

    private static int Residual(ReadOnlySpan<int> values, int i, int order) => values[i] - Prediction(values, i, order);

    // The line through the last one, two or three samples, carried on; the block's first samples have fewer before them.
    private static int Prediction(ReadOnlySpan<int> values, int i, int order) => Math.Min(order, i) switch
    {
        0 => 0,
        1 => values[i - 1],
        2 => (2 * values[i - 1]) - values[i - 2],
        _ => (3 * values[i - 1]) - (3 * values[i - 2]) + values[i - 3],
    };

    /// <summary>
    /// Interleaves the signs so that small residuals of either sign become small numbers: 0, -1, 1,
    /// -2 become 0, 1, 2, 3.
    /// </summary>
    private static uint Folded(int residual) => (uint)((residual << 1) ^ (residual >> 31));

    // A rare large step would take a long run of zeros, so beyond a limit the value follows in full.
    private static void WriteCode(BitWriter bits, uint value, int k)
    {
        var run = value >> k;
        if (run < LongestRun)
        {
            // The run is written as zeros closed by a one, then come the low k bits: 10 with k = 3
            // has a run of 1 and a rest of 2, and becomes 01 010.
            bits.Write(1, (int)run + 1);
            bits.Write(value & ((1u << k) - 1), k);
        }
        else
        {
            bits.Write(0, LongestRun);
            bits.Write(value, EscapedBits);
        }
    }

    private static uint ReadCode(ref BitReader reader, int k)
    {
        var run = 0;
        // The count is tested first, so after 24 zeros no closing one is read and the full value
        // begins at the next bit.
        while (run < LongestRun && reader.Read(1) == 0)
        {
            run++;
        }

        return run == LongestRun ? reader.Read(EscapedBits) : ((uint)run << k) | reader.Read(k);
    }

    private sealed class BitWriter
    {
        private readonly List<byte> bytes = [];
        private ulong pending;
        private int pendingBits;

        public int Length => bytes.Count;

        /// <summary>The low <paramref name="count"/> bits of the value, at most 32, the highest first.</summary>
        public void Write(uint value, int count)
        {
            // Fewer than 8 bits wait between calls, so 32 more fit. Bits already sent stay above
            // them until the cast to byte cuts them off.
            pending = (pending << count) | (value & (uint)((1ul << count) - 1));
            pendingBits += count;
            while (pendingBits >= 8)
            {
                pendingBits -= 8;
                bytes.Add((byte)(pending >> pendingBits));
            }
        }

        public void Align()
        {
            if (pendingBits > 0)
            {
                Write(0, 8 - pendingBits);
            }
        }

        public void CopyTo(Span<byte> target) => CollectionsMarshal.AsSpan(bytes).CopyTo(target);
    }

    /// <summary>
    /// Keeps its place in the struct itself, so it is passed by ref; a copy would read the same
    /// bits again.
    /// </summary>
    private ref struct BitReader(ReadOnlySpan<byte> bytes)
    {
        private readonly ReadOnlySpan<byte> bytes = bytes;
        private int position;

        public uint Read(int count)
        {
            uint value = 0;
            for (var bit = 0; bit < count; bit++, position++)
            {
                if (position >> 3 >= bytes.Length)
                {
                    throw new InvalidDataException("A packed sound ends inside a block.");
                }

                value = (value << 1) | (uint)((bytes[position >> 3] >> (7 - (position & 7))) & 1);
            }

            return value;
        }
    }
}
