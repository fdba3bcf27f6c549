namespace Cryptography;

/// <summary>Keeps stored texts from casual editing. The key ships with the game, so this is no protection for secrets.</summary>
public static class DES
{
    public static string Key => Settings.Text("ciphers.desKey");

    public static string IV => Settings.Text("ciphers.desVector");

    private static TextCipher Cipher => new(System.Security.Cryptography.DES.Create, Key, IV);

    public static string? DESEncrypt(string plainStr) => Cipher.Encrypt(plainStr);

    /// <summary>Null when the text was not enciphered with this key.</summary>
    /// <exception cref="FormatException">The text is not Base64.</exception>
    public static string? DESDecrypt(string encryptStr) => Cipher.Decrypt(encryptStr);
}
