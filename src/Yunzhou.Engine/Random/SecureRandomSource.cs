using System.Security.Cryptography;

namespace Yunzhou.Engine;

/// <summary>Cryptographically secure numbers, for seeds that must not be guessed.</summary>
public sealed class SecureRandomSource
{
    /// <summary>An integer in [min, max).</summary>
    public int Range(int min, int max) => max <= min ? min : RandomNumberGenerator.GetInt32(min, max);

    public int NextInt() => BitConverter.ToInt32(RandomNumberGenerator.GetBytes(4));

    public void Fill(Span<byte> bytes) => RandomNumberGenerator.Fill(bytes);
}
