/*
 * Converts text by way of its UTF-16 bytes, so both directions must use that encoding. Crypt and
 * Decrypt share the key and vector from the host's settings, which are read anew on each call; a
 * text enciphered under other values will not come back.
 */
using System.Security.Cryptography;
using System.Text;

namespace Vantrel;

/// <summary>Turns a text into Base64, plain or enciphered with DES, and back. DES is no real protection.</summary>
public static class CryptographyExt
{
    private const int BLOCK_BYTES = 8;

    private static byte[] Key => Block(Runtime.Current.Host.Settings.CipherKey, "LOOPLINE_CIPHER_KEY");

    private static byte[] Iv => Block(Runtime.Current.Host.Settings.CipherVector, "LOOPLINE_CIPHER_VECTOR");

    public static string Crypt(this string text)
    {
        using var des = Cipher();
        return Convert.ToBase64String(des.EncryptCbc(Encoding.Unicode.GetBytes(text), Iv));
    }

    public static string Decrypt(this string text)
    {
        using var des = Cipher();
        return Encoding.Unicode.GetString(des.DecryptCbc(Convert.FromBase64String(text), Iv));
    }

    public static string CryptBase64(this string text) => Convert.ToBase64String(Encoding.Unicode.GetBytes(text));

    public static string DeryptBase64(this string text) => Encoding.Unicode.GetString(Convert.FromBase64String(text));

    /// <summary>
    /// The key is read before the cipher object exists, so a bad setting throws with nothing left
    /// to dispose. The caller disposes the result.
    /// </summary>
    private static DES Cipher()
    {
        var key = Key;
        var des = DES.Create();
        des.Key = key;
        return des;
    }

    /// <summary>
    /// Length is counted in UTF-8 bytes: an accented letter takes two or more. An unset setting
    /// throws as well.
    /// </summary>
    private static byte[] Block(string? setting, string name) => Encoding.UTF8.GetBytes(setting ?? "") is { Length: BLOCK_BYTES } bytes
        ? bytes
        : throw new InvalidOperationException($"The cipher needs the setting {name}: a text of exactly {BLOCK_BYTES} bytes.");
}
