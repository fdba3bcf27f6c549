/*
 * Turns text into bytes and hands Run a transform, which it applies with a new algorithm object
 * per call, turning cipher errors into null.
 */
using System.Security.Cryptography;
using System.Text;

namespace Cryptography;

/// <summary>Text to Base64 and back through a block cipher (CBC, PKCS#7 padding). Null when the cipher fails.</summary>
internal sealed class TextCipher(Func<SymmetricAlgorithm> createAlgorithm, string key, string vector)
{
    private const int BitsPerByte = 8;

    public string? Encrypt(string plainText)
    {
        var plain = Encoding.UTF8.GetBytes(plainText);
        return Run((cipher, iv) => Convert.ToBase64String(cipher.EncryptCbc(plain, iv)));
    }

    public string? Decrypt(string base64)
    {
        // Decoded outside Run, so malformed Base64 throws FormatException rather than giving null.
        var encrypted = Convert.FromBase64String(base64);
        return Run((cipher, iv) => Encoding.UTF8.GetString(cipher.DecryptCbc(encrypted, iv)));
    }

    private string? Run(Func<SymmetricAlgorithm, byte[], string> transform)
    {
        try
        {
            using var cipher = createAlgorithm();
            cipher.Key = Encoding.UTF8.GetBytes(key);
            // Only the vector's first block of bytes is used: 128 / 8 = 16 for AES, 64 / 8 = 8 for
            // DES.
            return transform(cipher, Encoding.UTF8.GetBytes(vector)[..(cipher.BlockSize / BitsPerByte)]);
        }
        catch (CryptographicException)
        {
            return null;
        }
    }
}
