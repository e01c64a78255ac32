using System.Security.Cryptography;
using System.Text;

namespace fennorak.modules.save;

/// <summary>Writes the record's JSON as bare AES-CBC ciphertext, under a key bound to this device.</summary>
public class EncryptedJsonFileSaver<T> : FileSaver<T>
    where T : class, new()
{
    private const int Iterations = 1000;
    private const int KeyLength = 32;
    private const int VectorLength = 16;
    private const int ShortestSalt = 8;

    public string? Password { get; set; }

    /// <summary>The salt of the key derivation.</summary>
    public byte[] EncryptionKey => Encoding.UTF8.GetBytes(Platform.DeviceId);

    protected override Task<bool> DoSave(T data, string filepath)
    {
        Fennologger.Info(LOG, "SAVING TO FILE : " + filepath);
        var json = FieldJson.Write(data);
        return TryWrite(() => AtomicFile.Write(filepath, Encrypt(json)), LogError);
    }

    protected override Task<(bool success, T data)> DoLoad(string filepath)
    {
        Fennologger.Info(LOG, "LOADING FROM FILE : " + filepath);
        return TryRead(filepath, path => Decrypt(File.ReadAllBytes(path)), LogError);
    }

    private static void LogError(Exception error) => Fennologger.Debug(error);

    private byte[] Encrypt(string json)
    {
        using var aes = CreateCipher();
        return aes.EncryptCbc(Encoding.UTF8.GetBytes(json), aes.IV);
    }

    private string Decrypt(byte[] ciphertext)
    {
        using var aes = CreateCipher();
        return Encoding.UTF8.GetString(aes.DecryptCbc(ciphertext, aes.IV));
    }

    // The vector is derived rather than random because the file has no room for one.
    private Aes CreateCipher()
    {
        var salt = EncryptionKey;
        ArgumentNullException.ThrowIfNull(Password);
        ArgumentOutOfRangeException.ThrowIfLessThan(salt.Length, ShortestSalt);
        var derived = Rfc2898DeriveBytes.Pbkdf2(
            Password,
            salt,
            Iterations,
            HashAlgorithmName.SHA1,
            KeyLength + VectorLength
        );

        var aes = Aes.Create();
        aes.Key = derived[..KeyLength];
        aes.IV = derived[KeyLength..];
        return aes;
    }
}
