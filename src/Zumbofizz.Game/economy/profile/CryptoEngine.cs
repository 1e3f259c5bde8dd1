using System.Security.Cryptography;
using System.Text;
using Org.BouncyCastle.Crypto;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Modes;
using Org.BouncyCastle.Crypto.Paddings;
using Org.BouncyCastle.Crypto.Parameters;

/// <summary>The cipher of the save files: two-key TripleDES, as Base64. It discourages editing and keeps no secret.</summary>
public static class CryptoEngine
{
    // A flipped bit garbles one block. Inside a name or a text that would still be good JSON, but hardly ever good UTF-8.
    static readonly UTF8Encoding StrictText = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>
    /// What the game's copy of the cipher makes of the probe in <see cref="Choose"/>. Known beforehand, it spares loading the
    /// copy, and its few megabytes of code, wherever the system's cipher serves.
    /// </summary>
    static readonly byte[] OwnCopysProbe = Convert.FromHexString("9E4D563B2AFDEA40CDB4A8C44CA56352");

    static readonly Lazy<CipherLibrary> Chosen = new(() => Choose((block, key) => WithSystem(block, key, encrypt: true)));

    /// <summary>
    /// The system's own cipher wherever it serves. Some systems refuse TripleDES, as a locked-down library does or one that
    /// lacks it, and there the game's own copy of the cipher reads and writes the very same files.
    /// </summary>
    public static CipherLibrary InUse => Chosen.Value;

    public static string Encrypt(string input, string key) => Encrypt(input, key, InUse);

    public static string Decrypt(string input, string key) => Decrypt(input, key, InUse);

    public static string Encrypt(string input, string key, CipherLibrary library) =>
        Convert.ToBase64String(Transform(Encoding.UTF8.GetBytes(input), Encoding.UTF8.GetBytes(key), encrypt: true, library));

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="CryptographicException">It is no whole cipher text, or deciphers to no text.</exception>
    public static string Decrypt(string input, string key, CipherLibrary library)
    {
        var plain = Transform(Convert.FromBase64String(input), Encoding.UTF8.GetBytes(key), encrypt: false, library);
        try
        {
            return StrictText.GetString(plain);
        }
        catch (DecoderFallbackException failure)
        {
            throw new CryptographicException("The deciphered bytes are no text.", failure);
        }
    }

    static byte[] Transform(byte[] data, byte[] key, bool encrypt, CipherLibrary library) =>
        library == CipherLibrary.System ? WithSystem(data, key, encrypt) : WithOwnCopy(data, key, encrypt);

    // Not every platform takes the short form of the key, so the third part is spelled out: it is the first again.
    static byte[] WithSystem(byte[] data, byte[] key, bool encrypt)
    {
        using var cipher = TripleDES.Create();
        cipher.Key = [.. key, .. key[..8]];
        return encrypt ? cipher.EncryptEcb(data, PaddingMode.PKCS7) : cipher.DecryptEcb(data, PaddingMode.PKCS7);
    }

    static byte[] WithOwnCopy(byte[] data, byte[] key, bool encrypt)
    {
        var cipher = new PaddedBufferedBlockCipher(new EcbBlockCipher(new DesEdeEngine()), new Pkcs7Padding());
        cipher.Init(encrypt, new DesEdeParameters(key));
        try
        {
            return cipher.DoFinal(data);
        }
        catch (CryptoException failure)
        {
            throw new CryptographicException(failure.Message, failure);
        }
    }

    /// <summary>
    /// The system's cipher when it enciphers a block as the game's copy does. A refusal may come only at the first use, so the
    /// block is enciphered for real.
    /// </summary>
    public static CipherLibrary Choose(Func<byte[], byte[], byte[]> encipherWithSystem)
    {
        byte[] key = [.. "probe of the key"u8], block = [.. "12345678"u8];
        try
        {
            if (encipherWithSystem(block, key).SequenceEqual(OwnCopysProbe)) return CipherLibrary.System;
            Log.Warning("[Cipher] The system's TripleDES gives another answer, so the game's own copy of it is used.");
        }
        catch (Exception refusal) when (refusal is CryptographicException or PlatformNotSupportedException)
        {
            Log.Warning($"[Cipher] The system refuses TripleDES ({refusal.Message}), so the game's own copy of it is used.");
        }

        return CipherLibrary.Managed;
    }
}
