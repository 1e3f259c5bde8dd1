using System.Security.Cryptography;
using System.Text;

/// <summary>The cipher of the save files: two-key TripleDES, as Base64. It discourages editing and keeps no secret.</summary>
public static class CryptoEngine
{
    // A flipped bit garbles one block. Inside a name or a text that would still be good JSON, but hardly ever good UTF-8.
    static readonly UTF8Encoding StrictText = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static string Encrypt(string input, string key)
    {
        using var cipher = CipherFor(key);
        return Convert.ToBase64String(cipher.EncryptEcb(Encoding.UTF8.GetBytes(input), PaddingMode.PKCS7));
    }

    public static string Decrypt(string input, string key)
    {
        using var cipher = CipherFor(key);
        return StrictText.GetString(cipher.DecryptEcb(Convert.FromBase64String(input), PaddingMode.PKCS7));
    }

    // Not every platform takes the short form of the key, so the third part is spelled out: it is the first again.
    static TripleDES CipherFor(string key)
    {
        var bytes = Encoding.UTF8.GetBytes(key);
        var cipher = TripleDES.Create();
        cipher.Key = [.. bytes, .. bytes[..8]];
        return cipher;
    }
}
