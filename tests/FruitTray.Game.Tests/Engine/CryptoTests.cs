/*
 * Checks the hex, MD5 and AES helpers of Crypto and the gzip helpers of ZipUtil, by known values,
 * by round trips and by the exceptions for bad input. The AES tests share one fixed 16-byte key
 * and vector, so their cipher text is the same on every run.
 */
using System.Security.Cryptography;
using FruitTray.Game.Engine;

namespace FruitTray.Game.Tests.Engine;

public class CryptoTests
{
    private static readonly byte[] Key = Enumerable.Range(1, 16).Select(i => (byte)i).ToArray();
    private static readonly byte[] Vector = Enumerable.Range(100, 16).Select(i => (byte)i).ToArray();

    [Fact]
    public void Hex_text_reads_pairs_in_either_case_and_ignores_a_trailing_odd_digit()
    {
        Assert.Equal(new byte[] { 0x0A, 0xFF }, Crypto.HexStringToByte("0aFF"));
        Assert.Equal("0aff", Crypto.ByteArrayToHexString([0x0A, 0xFF]));
        // The pair ab gives 0xAB and the lone c is dropped without an error, while a character
        // that is no hex digit throws.
        Assert.Equal(new byte[] { 0xAB }, Crypto.HexStringToByte("abc"));
        Assert.Throws<FormatException>(() => Crypto.HexStringToByte("zz"));
    }

    [Fact]
    public void Md5_of_text_counts_characters_outside_ascii_as_question_marks()
    {
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", Crypto.md5("abc"));
        Assert.Equal(Crypto.md5("a?c"), Crypto.md5("a中c"));
        Assert.Equal(16, Crypto.md5bytesHash([1, 2, 3]).Length);
    }

    [Fact]
    public void Aes_round_trips_with_padding_and_decrypts_a_slice()
    {
        var block = Enumerable.Range(0, 16).Select(i => (byte)(i * 7)).ToArray();

        var cipher = Crypto.encryptAES(block, Key, Vector);

        // Padding is always added, so 16 bytes that already fill a block gain a whole further
        // block and become 32.
        Assert.Equal(32, cipher.Length);
        Assert.Equal(block, Crypto.decryptAES(cipher, 0, cipher.Length, Key, Vector));
        // Two bytes in front and one behind stand for a larger buffer: offset 2 and the cipher's
        // length must cut out just the cipher text.
        var framed = new byte[] { 9, 9 }.Concat(cipher).Concat(new byte[] { 9 }).ToArray();
        Assert.Equal(block, Crypto.decryptAES(framed, 2, cipher.Length, Key, Vector));
        var longer = Enumerable.Range(0, 3000).Select(i => (byte)i).ToArray();
        // 3000 bytes fill 187 blocks and half of another, so padding brings them to 188 blocks, or
        // 3008 bytes.
        Assert.Equal(longer, Crypto.decryptAES(Crypto.encryptAES(longer, Key, Vector), 0, 3008, Key, Vector));
    }

    [Fact]
    public void A_wrong_key_fails_with_the_ciphers_failure()
    {
        var cipher = Crypto.encryptAES([1, 2, 3], Key, Vector);
        var wrong = Key.Select(b => (byte)(b ^ 0x55)).ToArray();

        // The failure comes from padding that no longer checks out after decryption. Garbage can
        // end in valid padding by chance, so the fixed inputs matter: they make the outcome
        // repeatable.
        Assert.ThrowsAny<CryptographicException>(() => Crypto.decryptAES(cipher, 0, cipher.Length, wrong, Vector));
    }

    /// <summary>
    /// Null and empty both count as missing, and the order of checks is data, key, iv: the second
    /// row lacks all three and must name data.
    /// </summary>
    public static TheoryData<byte[]?, byte[]?, byte[]?, string> BadArguments => new()
    {
        { null, Key, Vector, "data" },
        { [], null, null, "data" },
        { [1], [], [], "key" },
        { [1], null, Vector, "key" },
        { [1], Key, [], "iv" },
        { [1], Key, null, "iv" },
    };

    [Theory]
    [MemberData(nameof(BadArguments))]
    public void Aes_names_the_first_missing_argument(byte[]? data, byte[]? key, byte[]? iv, string name)
    {
        Assert.Equal(name, Assert.Throws<ArgumentException>(() => Crypto.encryptAES(data, key, iv)).ParamName);
        Assert.Equal(name, Assert.Throws<ArgumentException>(() => Crypto.decryptAES(data, 0, data?.Length ?? 0, key, iv)).ParamName);
    }

    [Fact]
    public void Gzip_round_trips_and_refuses_other_bytes()
    {
        var bytes = Enumerable.Range(0, 5000).Select(i => (byte)(i % 13)).ToArray();

        var zipped = ZipUtil.Zip(bytes);

        Assert.Equal(new byte[] { 0x1F, 0x8B }, zipped[..2]);
        Assert.Equal(bytes, ZipUtil.Unzip(zipped));
        Assert.Throws<InvalidDataException>(() => ZipUtil.Unzip([1, 2, 3, 4, 5, 6, 7, 8, 9, 10]));
    }

    [Fact]
    public void An_empty_input_zips_to_a_valid_empty_archive()
    {
        var zipped = ZipUtil.Zip([]);

        Assert.Equal(new byte[] { 0x1F, 0x8B }, zipped[..2]);
        Assert.Empty(ZipUtil.Unzip(zipped));
        // The platform's own reader must accept the archive too, and finds its end at once.
        using var reader = new System.IO.Compression.GZipStream(new MemoryStream(zipped), System.IO.Compression.CompressionMode.Decompress);
        Assert.Equal(-1, reader.ReadByte());
    }

    [Fact]
    public void A_cut_or_damaged_archive_fails_instead_of_giving_part_of_its_contents()
    {
        var bytes = new byte[5000];
        new Random(3).NextBytes(bytes);
        var zipped = ZipUtil.Zip(bytes);

        // Tries every shorter prefix, from no bytes at all to one byte short, so an empty input is
        // not a valid archive either.
        for (var length = 0; length < zipped.Length; length++)
        {
            Assert.Throws<InvalidDataException>(() => ZipUtil.Unzip(zipped[..length]));
        }
        // Index 12 lies past gzip's ten-byte fixed header. The last eight bytes are the checksum
        // and then the length, so the final two positions damage one of each.
        foreach (var at in new[] { 12, zipped.Length / 2, zipped.Length - 6, zipped.Length - 2 })
        {
            var damaged = (byte[])zipped.Clone();
            damaged[at] ^= 0x41;
            Assert.Throws<InvalidDataException>(() => ZipUtil.Unzip(damaged));
        }
    }
}
