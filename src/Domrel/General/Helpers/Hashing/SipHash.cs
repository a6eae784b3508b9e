/*
 * Turns a 16-byte key and a message into a 64-bit number. The constructors fold the key into two
 * readonly words. The Compute overloads all end in Digest, which spreads those words over four
 * state words, feeds the message in through Absorb and finishes with extra rounds of Mix. The
 * state lives only within one call, so an instance can hash one message after another.
 */
using System.Buffers.Binary;

namespace Qrv.General.Helpers;

/// <summary>SipHash-2-4, the keyed 64-bit hash.</summary>
public sealed class SipHash
{
    public const int KeyLength = 16;

    private const ulong Constant0 = 0x736f6d6570736575;
    private const ulong Constant1 = 0x646f72616e646f6d;
    private const ulong Constant2 = 0x6c7967656e657261;
    private const ulong Constant3 = 0x7465646279746573;
    private const string NegativeOffset = "Array offset cannot be negative.";

    private readonly ulong initialState0;
    private readonly ulong initialState1;

    /// <summary>
    /// Takes only an array of exactly 16 bytes; the other constructor reads 16 bytes from within a
    /// longer one.
    /// </summary>
    public SipHash(byte[] key)
        : this(WholeKey(key), 0)
    {
    }

    public SipHash(byte[] key, int offset)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (offset < 0)
        {
            throw new ArgumentOutOfRangeException(nameof(offset), NegativeOffset);
        }

        // Subtracting cannot overflow here, as adding KeyLength to a large offset could.
        if (key.Length - offset < KeyLength)
        {
            throw new ArgumentException("The specified parameter does not specify a valid 16-byte range in.");
        }

        initialState0 = BinaryPrimitives.ReadUInt64LittleEndian(key.AsSpan(offset)) ^ Constant0;
        initialState1 = BinaryPrimitives.ReadUInt64LittleEndian(key.AsSpan(offset + sizeof(ulong))) ^ Constant1;
    }

    /// <summary>
    /// Undoes the XOR of the constructor and returns a new array, so a change to it does not reach
    /// the hash.
    /// </summary>
    public byte[] Key
    {
        get
        {
            var key = new byte[KeyLength];
            BinaryPrimitives.WriteUInt64LittleEndian(key, initialState0 ^ Constant0);
            BinaryPrimitives.WriteUInt64LittleEndian(key.AsSpan(sizeof(ulong)), initialState1 ^ Constant1);
            return key;
        }
    }

    public long Compute(byte[] data)
    {
        ArgumentNullException.ThrowIfNull(data);
        return Digest(data);
    }

    public long Compute(ArraySegment<byte> data) => Digest(data);

    public long Compute(byte[] data, int offset, int count)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (offset < 0)
        {
            throw new ArgumentOutOfRangeException(nameof(offset), NegativeOffset);
        }

        if (count < 0)
        {
            throw new ArgumentOutOfRangeException(nameof(count), "Number of array elements cannot be negative.");
        }

        return data.Length - offset >= count
            ? Digest(data.AsSpan(offset, count))
            : throw new ArgumentException("The specified  and  parameters do not specify a valid range in .");
    }

    private static byte[] WholeKey(byte[] key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return key.Length == KeyLength ? key : throw new ArgumentException("SipHash key must be exactly 128-bit long (16 bytes).");
    }

    private static void Absorb(Span<ulong> v, ulong word)
    {
        v[3] ^= word;
        Mix(v, rounds: 2);
        v[0] ^= word;
    }

    /// <summary>
    /// The order of the steps matters, since each works on what the ones before it left.
    /// </summary>
    private static void Mix(Span<ulong> v, int rounds)
    {
        for (var round = 0; round < rounds; round++)
        {
            v[0] += v[1];
            v[1] = BitOperations.RotateLeft(v[1], 13) ^ v[0];
            v[0] = BitOperations.RotateLeft(v[0], 32);
            v[2] += v[3];
            v[3] = BitOperations.RotateLeft(v[3], 16) ^ v[2];
            v[0] += v[3];
            v[3] = BitOperations.RotateLeft(v[3], 21) ^ v[0];
            v[2] += v[1];
            v[1] = BitOperations.RotateLeft(v[1], 17) ^ v[2];
            v[2] = BitOperations.RotateLeft(v[2], 32);
        }
    }

    private long Digest(ReadOnlySpan<byte> message)
    {
        // The stored words already hold Constant0 and Constant1, so a second XOR takes them out
        // before Constant2 and Constant3 go in.
        Span<ulong> v = [initialState0, initialState1, initialState0 ^ Constant0 ^ Constant2, initialState1 ^ Constant1 ^ Constant3];
        // Taken before the loop shortens the message. The shift keeps the length modulo 256 in the
        // top byte, above the at most 7 bytes left over: 10 bytes give one full word, then two
        // bytes under a 10.
        var lastWord = (ulong)message.Length << 56;
        for (; message.Length >= sizeof(ulong); message = message[sizeof(ulong)..])
        {
            Absorb(v, BinaryPrimitives.ReadUInt64LittleEndian(message));
        }

        for (var i = 0; i < message.Length; i++)
        {
            lastWord |= (ulong)message[i] << (8 * i);
        }

        // Absorbed even when no bytes are left over, so the length counts for those messages too.
        Absorb(v, lastWord);
        v[2] ^= 0xff;
        Mix(v, rounds: 4);
        // The cast keeps all 64 bits, so the result can be negative.
        return (long)(v[0] ^ v[1] ^ v[2] ^ v[3]);
    }
}
