/*
 * Covers two small services: text ciphers that take their keys from the settings, and line files
 * that are written and read through the same pair of classes. The cipher tests compare with fixed
 * results and with a round trip, and the file test follows one file through writing, appending and
 * rewinding.
 */
using Cryptography;
using io;

namespace Vantor.Tests.Framework;

public class CipherAndLineFileTests
{
    [Fact]
    public void The_ciphers_agree_with_an_independent_implementation() => Isolated.Run(() =>
    {
        using var game = Sandbox.Start();
        // Fixed keys replace the shipped ones, so the expected texts do not change with the
        // settings. The text mixes Chinese and ASCII characters, which pins its encoding as well.
        Settings.Override("ciphers.desKey", "12345678");
        Settings.Override("ciphers.desVector", "abcdefghijklmnop");
        Settings.Override("ciphers.aesKey", "12345678123456781234567812345678");
        Settings.Override("ciphers.aesVector", "abcdefghijklmnop");

        Assert.Equal("Sl2dqDuIfS8483/1C++lFw==", DES.DESEncrypt("六边 42"));
        Assert.Equal("bTg5t7Ei0w4xsUXwHQYDVQ==", AES.AESEncrypt("六边 42"));
    });

    [Fact]
    public void The_shipped_keys_round_trip_and_foreign_text_is_refused() => Isolated.Run(() =>
    {
        using var game = Sandbox.Start();
        foreach (var text in new[] { "", "六边 42" })
        {
            Assert.Equal(text, DES.DESDecrypt(DES.DESEncrypt(text)!));
            Assert.Equal(text, AES.AESDecrypt(AES.AESEncrypt(text)!));
        }

        // Valid base 64, but its three bytes are less than a cipher block, so decrypting fails and
        // gives null, or an empty text on request. Text that is not base 64 throws instead.
        Assert.Null(DES.DESDecrypt("AAAA"));
        Assert.Null(AES.AESDecrypt("AAAA"));
        Assert.Equal("", AES.AESDecrypt("AAAA", returnNull: false));
        Assert.Throws<FormatException>(() => DES.DESDecrypt("not base 64!"));
    });

    [Fact]
    public void Lines_are_written_appended_rewound_and_read_back() => Isolated.Run(() =>
    {
        using var game = Sandbox.Start();
        using (var first = CTextFileWriter.createFromFile("notes.txt", bAppend: false))
        {
            // Without arguments the text is not treated as a format, so the braces reach the file.
            first.writeText("one {0}");
        }

        using (var second = CTextFileWriter.createFromFile("notes.txt", bAppend: true))
        {
            second.writeText("{0} and {1}", 2, 1.5);
            // Reopening through the instance starts at the head of the file without emptying it,
            // so "ONE" lands on top of "one" and the rest of that line stays.
            Assert.True(second.openFromFile("notes.txt", bAppend: true));
            second.appendText("ONE");
        }

        using var reader = CTextFileReader.createFromFile("notes.txt");
        reader.skipLine();
        reader.seekToBegin(0);
        Assert.Equal(["ONE {0}", "2 and 1.5"], ReadAll(reader));

        Assert.False(reader.openFromFile("missing.txt"));
        // After a failed open the reader counts as being at its end, so a reading loop stops at
        // once.
        Assert.True(reader.isEof());
        Assert.False(CTextFileWriter.create().openFromFile("no/folder.txt", bAppend: false));
        Assert.Equal(["a", "b"], ReadAll(CTextFileReader.createFromText("a\r\nb", System.Text.Encoding.Unicode)));
    });

    private static IEnumerable<string> ReadAll(CTextFileReader reader)
    {
        while (reader.readText(out var line))
        {
            yield return line;
        }
    }
}
