using System.Numerics;

namespace Pelorin.Game.Data;

/// <summary>
/// Big numbers in rows are kept as two's-complement bytes, least significant first, in the
/// shortest form (zero is one zero byte). A zeroed row carries no bytes and reads as zero.
/// </summary>
public static class BigBytes
{
    public static BigInteger Read(byte[]? bytes) => bytes is null || bytes.Length == 0 ? BigInteger.Zero : new BigInteger(bytes);

    public static byte[] Write(BigInteger value) => value.ToByteArray();
}
