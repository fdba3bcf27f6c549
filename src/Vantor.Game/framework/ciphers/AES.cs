using System.Security.Cryptography;

namespace Cryptography;

/// <summary>As <see cref="DES"/>, with AES-256. A failure gives null, or the empty text when <c>returnNull</c> is off.</summary>
public static class AES
{
    public static string Key => Settings.Text("ciphers.aesKey");

    public static string IV => Settings.Text("ciphers.aesVector");

    private static TextCipher Cipher => new(Aes.Create, Key, IV);

    public static string? AESEncrypt(string plainStr, bool returnNull = true) =>
        Cipher.Encrypt(plainStr) ?? Failure(returnNull);

    /// <exception cref="FormatException">The text is not Base64.</exception>
    public static string? AESDecrypt(string encryptStr, bool returnNull = true) =>
        Cipher.Decrypt(encryptStr) ?? Failure(returnNull);

    private static string? Failure(bool returnNull) => returnNull ? null : "";
}
