/*
 * Computes a SHA-256 hash in one call, with no state kept between calls. Hash copies the starting
 * state to the stack, has Compress fold each 64-byte block into it in order, then does the same
 * with a padded tail and writes the eight words out as 32 bytes. Words are read and written
 * big-endian whatever the machine, so the result is the same everywhere.
 */
using System.Buffers.Binary;

namespace FudgeLine.Engine;

/// <summary>
/// SHA-256, for the stores' checksums and keys and for names that must not be read back. It is the game's own for the reason
/// that <see cref="AesCipher"/> is.
/// </summary>
public static class Sha256
{
    public const int HashLength = 32;

    private const int BlockLength = 64;
    private const int LengthFieldLength = sizeof(ulong);
    private const int ScheduleLength = 64;
    private const byte EndMark = 0x80;

    private static ReadOnlySpan<uint> RoundConstants =>
    [
        0x428a2f98, 0x71374491, 0xb5c0fbcf, 0xe9b5dba5, 0x3956c25b, 0x59f111f1, 0x923f82a4, 0xab1c5ed5,
        0xd807aa98, 0x12835b01, 0x243185be, 0x550c7dc3, 0x72be5d74, 0x80deb1fe, 0x9bdc06a7, 0xc19bf174,
        0xe49b69c1, 0xefbe4786, 0x0fc19dc6, 0x240ca1cc, 0x2de92c6f, 0x4a7484aa, 0x5cb0a9dc, 0x76f988da,
        0x983e5152, 0xa831c66d, 0xb00327c8, 0xbf597fc7, 0xc6e00bf3, 0xd5a79147, 0x06ca6351, 0x14292967,
        0x27b70a85, 0x2e1b2138, 0x4d2c6dfc, 0x53380d13, 0x650a7354, 0x766a0abb, 0x81c2c92e, 0x92722c85,
        0xa2bfe8a1, 0xa81a664b, 0xc24b8b70, 0xc76c51a3, 0xd192e819, 0xd6990624, 0xf40e3585, 0x106aa070,
        0x19a4c116, 0x1e376c08, 0x2748774c, 0x34b0bcb5, 0x391c0cb3, 0x4ed8aa4a, 0x5b9cca4f, 0x682e6ff3,
        0x748f82ee, 0x78a5636f, 0x84c87814, 0x8cc70208, 0x90befffa, 0xa4506ceb, 0xbef9a3f7, 0xc67178f2,
    ];

    private static ReadOnlySpan<uint> StartingState =>
        [0x6a09e667, 0xbb67ae85, 0x3c6ef372, 0xa54ff53a, 0x510e527f, 0x9b05688c, 0x1f83d9ab, 0x5be0cd19];

    public static byte[] Hash(ReadOnlySpan<byte> data)
    {
        // A working copy, as Compress changes the state in place and each block starts from what
        // the one before left.
        Span<uint> state = stackalloc uint[StartingState.Length];
        StartingState.CopyTo(state);
        var whole = data.Length - data.Length % BlockLength;
        for (var at = 0; at < whole; at += BlockLength)
            Compress(state, data.Slice(at, BlockLength));

        // The rest, an end mark, zeros, and the length in bits: one block, or two when the rest leaves no room for the length.
        Span<byte> tail = stackalloc byte[2 * BlockLength];
        tail.Clear();
        data[whole..].CopyTo(tail);
        tail[data.Length - whole] = EndMark;
        // The mark takes 1 byte and the length 8, so a rest of 55 bytes still fits one block (55 +
        // 1 + 8 = 64), while 56 needs two. Empty data gives one block of padding alone.
        var tailLength = data.Length - whole + 1 + LengthFieldLength > BlockLength ? 2 * BlockLength : BlockLength;
        // The cast comes before the multiplication, so that the bit count of data of 256 MiB or
        // more does not overflow an int.
        BinaryPrimitives.WriteUInt64BigEndian(tail[(tailLength - LengthFieldLength)..], (ulong)data.Length * 8);
        for (var at = 0; at < tailLength; at += BlockLength)
            Compress(state, tail.Slice(at, BlockLength));

        var hash = new byte[HashLength];
        for (var i = 0; i < state.Length; i++)
            BinaryPrimitives.WriteUInt32BigEndian(hash.AsSpan(i * sizeof(uint)), state[i]);
        return hash;
    }

    /// <summary>
    /// Mixes one 64-byte block into the eight words of state. The additions must wrap modulo 2^32,
    /// so they cannot run in a checked context.
    /// </summary>
    private static void Compress(Span<uint> state, ReadOnlySpan<byte> block)
    {
        Span<uint> schedule = stackalloc uint[ScheduleLength];
        for (var i = 0; i < 16; i++)
            schedule[i] = BinaryPrimitives.ReadUInt32BigEndian(block[(i * sizeof(uint))..]);
        for (var i = 16; i < ScheduleLength; i++)
        {
            var before15 = schedule[i - 15];
            var before2 = schedule[i - 2];
            // The last term is a shift, not a turn, and binds tighter than the ^ before it.
            var sigma0 = Turn(before15, 7) ^ Turn(before15, 18) ^ before15 >> 3;
            var sigma1 = Turn(before2, 17) ^ Turn(before2, 19) ^ before2 >> 10;
            schedule[i] = schedule[i - 16] + sigma0 + schedule[i - 7] + sigma1;
        }

        uint a = state[0], b = state[1], c = state[2], d = state[3], e = state[4], f = state[5], g = state[6], h = state[7];
        for (var i = 0; i < ScheduleLength; i++)
        {
            var sum1 = Turn(e, 6) ^ Turn(e, 11) ^ Turn(e, 25);
            var choice = (e & f) ^ (~e & g);
            // Taken before the words move along, as it needs the old h; the tuple below reads
            // every old value before it assigns any.
            var first = h + sum1 + choice + RoundConstants[i] + schedule[i];
            var sum0 = Turn(a, 2) ^ Turn(a, 13) ^ Turn(a, 22);
            var majority = (a & b) ^ (a & c) ^ (b & c);
            (h, g, f, e, d, c, b, a) = (g, f, e, d + first, c, b, a, first + sum0 + majority);
        }
        // Adding to the old state, rather than replacing it, carries the earlier blocks into the
        // result.
        state[0] += a;
        state[1] += b;
        state[2] += c;
        state[3] += d;
        state[4] += e;
        state[5] += f;
        state[6] += g;
        state[7] += h;
    }

    private static uint Turn(uint word, int bits) => BitOperations.RotateRight(word, bits);
}
