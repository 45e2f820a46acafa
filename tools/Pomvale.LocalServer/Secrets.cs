using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Pomvale.LocalServer;

/// <summary>What the server makes and keeps of the secrets that prove an account or an identity at a provider.</summary>
internal static class Secrets
{
    private const int TokenBytes = 32;
    private const int SaltBytes = 16;
    private const int Iterations = 100_000;
    private const string Pbkdf2 = "pbkdf2-sha256";

    /// <summary>256 random bits, as base64url without padding.</summary>
    public static string NewToken() => Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(TokenBytes));

    /// <summary>A token is random, so its hash alone is enough to keep.</summary>
    public static string HashToken(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));

    public static bool SameHash(string a, string b) =>
        CryptographicOperations.FixedTimeEquals(Encoding.ASCII.GetBytes(a), Encoding.ASCII.GetBytes(b));

    /// <summary>A provider's secret may be a phrase that a person chose, so it is salted and stretched.</summary>
    public static string HashPhrase(string phrase)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        var hash = Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(phrase), salt, Iterations, HashAlgorithmName.SHA256, 32);
        return $"{Pbkdf2}${Iterations}${Convert.ToBase64String(salt)}${Convert.ToBase64String(hash)}";
    }

    /// <summary>False for a kept value of any other form, so that nothing unreadable lets anyone in.</summary>
    public static bool MatchesPhrase(string phrase, string kept)
    {
        var parts = kept.Split('$');
        if (parts is not [Pbkdf2, var rounds, var salt, var hash] || !int.TryParse(rounds, out var iterations) || iterations < 1)
        {
            return false;
        }

        try
        {
            var expected = Convert.FromBase64String(hash);
            var actual = Rfc2898DeriveBytes.Pbkdf2(
                Encoding.UTF8.GetBytes(phrase), Convert.FromBase64String(salt), iterations, HashAlgorithmName.SHA256, expected.Length);
            return CryptographicOperations.FixedTimeEquals(actual, expected);
        }
        catch (FormatException)
        {
            return false;
        }
    }
}
