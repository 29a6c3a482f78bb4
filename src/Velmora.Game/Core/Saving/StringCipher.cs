using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using Org.BouncyCastle.Crypto;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Modes;
using Org.BouncyCastle.Crypto.Paddings;
using Org.BouncyCastle.Crypto.Parameters;

namespace Velmora.Game.Core.Saving;

/// <summary>
/// Enciphers a text as Base64 of salt, initialisation vector and data. The cipher is Rijndael with a 256-bit block (which AES does
/// not have) in CBC mode with PKCS #7 padding, keyed by PBKDF2-HMAC-SHA1.
/// </summary>
public static class StringCipher
{
    // The size of the key, the salt and the initialisation vector as well.
    private const int BlockBytes = 32;
    private const int HeaderBytes = 2 * BlockBytes;
    private const int Iterations = 1000;

    public static string Encrypt(string plainText, string passPhrase)
    {
        byte[] enciphered = [];
        var length = Encrypt(Encoding.UTF8.GetBytes(plainText), passPhrase, ref enciphered);
        return Encoding.ASCII.GetString(enciphered, 0, length);
    }

    /// <summary>
    /// Enciphers a text in UTF-8 as <see cref="Encrypt(string, string)"/> does, into the start of a buffer, as Base64 in ASCII.
    /// The buffer is replaced only when it is too small, so that a long game's save, enciphered again every month, needs no
    /// new memory; each new large block would leave the collector holding more of it.
    /// </summary>
    /// <returns>How many bytes of the buffer the enciphered text takes.</returns>
    public static int Encrypt(ReadOnlySpan<byte> plainText, string passPhrase, ref byte[] into)
    {
        var header = RandomNumberGenerator.GetBytes(HeaderBytes);
        var cipher = Cipher(encrypting: true, header, passPhrase);
        var encoded = Base64.GetMaxEncodedToUtf8Length(HeaderBytes + cipher.GetOutputSize(plainText.Length));
        if (into.Length < encoded)
            into = new byte[encoded];

        // Enciphered where it lies: the cipher writes each block no further on than it has read.
        header.CopyTo(into, 0);
        plainText.CopyTo(into.AsSpan(HeaderBytes));
        var written = HeaderBytes + cipher.ProcessBytes(into, HeaderBytes, plainText.Length, into, HeaderBytes);
        written += cipher.DoFinal(into, written);
        Base64.EncodeToUtf8InPlace(into, written, out var length);
        return length;
    }

    /// <summary>Whether a text has the form of what <see cref="Encrypt(string, string)"/> writes, under whatever pass phrase.</summary>
    public static bool IsWellFormed(string cipherText)
    {
        var bytes = new byte[Base64.GetMaxDecodedFromUtf8Length(cipherText.Length)];
        return Convert.TryFromBase64String(cipherText, bytes, out var length) && length >= HeaderBytes + BlockBytes && (length - HeaderBytes) % BlockBytes == 0;
    }

    /// <exception cref="CryptographicException">The text is damaged, or was enciphered under another pass phrase.</exception>
    public static string Decrypt(string cipherText, string passPhrase)
    {
        try
        {
            var bytes = Convert.FromBase64String(cipherText);
            if (bytes.Length < HeaderBytes + BlockBytes)
                throw new FormatException("The text is too short.");

            var data = Cipher(encrypting: false, bytes[..HeaderBytes], passPhrase).DoFinal(bytes[HeaderBytes..]);
            return Encoding.UTF8.GetString(data);
        }
        catch (Exception e) when (e is FormatException or CryptoException or DataLengthException)
        {
            throw new CryptographicException("The text is damaged or was written under another pass phrase.", e);
        }
    }

    private static PaddedBufferedBlockCipher Cipher(bool encrypting, byte[] header, string passPhrase)
    {
        var key = Rfc2898DeriveBytes.Pbkdf2(passPhrase, header[..BlockBytes], Iterations, HashAlgorithmName.SHA1, BlockBytes);
        var cipher = new PaddedBufferedBlockCipher(new CbcBlockCipher(new RijndaelEngine(BlockBytes * 8)), new Pkcs7Padding());
        cipher.Init(encrypting, new ParametersWithIV(new KeyParameter(key), header[BlockBytes..]));
        return cipher;
    }
}
