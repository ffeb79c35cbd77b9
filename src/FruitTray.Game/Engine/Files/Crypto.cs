/*
 * Turns bytes into MD5 digests and hex text, and encrypts or decrypts them with AES. The digest
 * methods chain: text becomes bytes, bytes a 16-byte hash, and the hash 32 hex digits. Both AES
 * methods check their arguments first and then build a new cipher with the same mode and padding,
 * so one reverses the other when given the same key and vector. No state is kept between calls.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace FruitTray.Game.Engine;

/// <summary>MD5 digests, hexadecimal text and AES-CBC with PKCS#7 padding. Keys and vectors come from the caller.</summary>
public static class Crypto
{
    private const int DecryptBlockSize = 1024;

    /// <summary>The MD5 of the text's ASCII bytes (characters outside ASCII count as '?'), in lower-case hex.</summary>
    public static string md5(string data) => md5bytes(Encoding.ASCII.GetBytes(data));

    public static string md5bytes(byte[] data) => ByteArrayToHexString(md5bytesHash(data));

    public static byte[] md5bytesHash(byte[] data) => MD5.HashData(data);

    public static string ByteArrayToHexString(byte[] ba) => Convert.ToHexStringLower(ba);

    /// <summary>Length / 2 bytes read from pairs of hex digits (either case); a trailing odd digit is ignored.</summary>
    public static byte[] HexStringToByte(string hexString)
    {
        var bytes = new byte[hexString.Length / 2];
        for (var i = 0; i < bytes.Length; i++)
        {
            // Pair i starts at character 2 * i, so "0aFF" gives 0x0A and 0xFF; a character that is
            // no hex digit throws FormatException.
            bytes[i] = byte.Parse(hexString.AsSpan(2 * i, 2), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);
        }
        return bytes;
    }

    public static byte[] encryptAES(byte[]? data, byte[]? key, byte[]? iv)
    {
        CheckArguments(data, key, iv);
        using var aes = CreateAes(key, iv);
        using var output = new MemoryStream();
        // Disposing this stream writes the final padded block, so the output must be read only
        // after the inner block ends. Padding is added even to whole blocks: 16 bytes of data give
        // 32.
        using (var stream = new CryptoStream(output, aes.CreateEncryptor(), CryptoStreamMode.Write))
        {
            stream.Write(data);
        }
        return output.ToArray();
    }

    /// <summary>Decrypts <paramref name="count"/> bytes of <paramref name="data"/> from <paramref name="index"/>.</summary>
    public static byte[] decryptAES(byte[]? data, int index, int count, byte[]? key, byte[]? iv)
    {
        CheckArguments(data, key, iv);
        using var aes = CreateAes(key, iv);
        using var input = new MemoryStream(data, index, count, writable: false);
        using var stream = new CryptoStream(input, aes.CreateDecryptor(), CryptoStreamMode.Read);
        using var plain = new MemoryStream();
        var block = new byte[DecryptBlockSize];
        int read;
        // A read may give fewer bytes than asked for, so only the bytes read are copied and only
        // zero ends the loop.
        while ((read = stream.Read(block, 0, block.Length)) > 0)
        {
            plain.Write(block, 0, read);
        }
        return plain.ToArray();
    }

    private static void CheckArguments([System.Diagnostics.CodeAnalysis.NotNull] byte[]? data,
        [System.Diagnostics.CodeAnalysis.NotNull] byte[]? key, [System.Diagnostics.CodeAnalysis.NotNull] byte[]? iv)
    {
        if (data is null || data.Length == 0)
        {
            throw new ArgumentException("The data to transform is missing or empty.", nameof(data));
        }
        if (key is null || key.Length == 0)
        {
            throw new ArgumentException("The key is missing or empty.", nameof(key));
        }
        if (iv is null || iv.Length == 0)
        {
            throw new ArgumentException("The initialisation vector is missing or empty.", nameof(iv));
        }
    }

    private static Aes CreateAes(byte[] key, byte[] iv)
    {
        var aes = Aes.Create();
        aes.Mode = CipherMode.CBC;
        aes.Padding = PaddingMode.PKCS7;
        // The setters throw CryptographicException unless the key has 16, 24 or 32 bytes and the
        // vector 16.
        aes.Key = key;
        aes.IV = iv;
        return aes;
    }
}
