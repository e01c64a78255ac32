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

    /// <summary>The salt of the key: this device's id as UTF-8, read afresh each time and never kept.</summary>
    public byte[] EncryptionKey => SaltOf(Platform.DeviceId);

    protected override async Task<bool> DoSave(T data, string filepath)
    {
        Fennologger.Info(LOG, "SAVING TO FILE : " + filepath);
        var json = FieldJson.Write(data);
        var written = await TryWrite(
            filepath,
            () => AtomicFile.Write(filepath, Encipher(json, EncryptionKey)),
            LogError
        );
        if (written)
            EncipheredRecords.Know(filepath, OpensHere);
        return written;
    }

    /// <summary>
    /// Reads the file under the device's id. While the two copies of the id disagree, the one that opens the file is
    /// the device's, and the other is never written over it.
    /// </summary>
    protected override async Task<(bool success, T data)> DoLoad(string filepath)
    {
        Fennologger.Info(LOG, "LOADING FROM FILE : " + filepath);
        // The id whose key opens the file is the one confirmed, whatever another load confirms meanwhile.
        var (id, key) = (Platform.DeviceId, EncryptionKey);
        var loaded = await TryRead(filepath, bytes => Decipher(bytes, key), LogError);
        if (loaded.success)
            EncipheredRecords.Know(filepath, OpensHere);
        if (DeviceIdFile.OtherId is not { } other)
            return loaded;
        if (loaded.success)
        {
            DeviceIdFile.Confirm(id);
            return loaded;
        }
        var underOther = await TryRead(filepath, bytes => Decrypt(bytes, other), LogError);
        if (underOther.success)
            DeviceIdFile.Confirm(other);
        return underOther.success ? underOther : loaded;
    }

    private static void LogError(Exception error) => Fennologger.Debug(error);

    // Whether a copy of one of this saver's files holds a whole record under this device's id.
    private bool OpensHere(byte[] bytes)
    {
        try
        {
            return FieldJson.ReadWhole<T>(Decipher(bytes, EncryptionKey)) is not null;
        }
        catch (Exception error) when (error is System.Text.Json.JsonException or CryptographicException)
        {
            return false;
        }
    }

    /// <summary>What a file of the record holds for its JSON on the device of that id, whose id salts the key.</summary>
    public byte[] Encrypt(string json, string deviceId) => Encipher(json, SaltOf(deviceId));

    /// <summary>The JSON that a file of the record holds, read under the id of the device that wrote it.</summary>
    /// <exception cref="CryptographicException">The file was not written under that id and this saver's password.</exception>
    public string Decrypt(byte[] ciphertext, string deviceId) => Decipher(ciphertext, SaltOf(deviceId));

    private static byte[] SaltOf(string deviceId) => Encoding.UTF8.GetBytes(deviceId);

    private byte[] Encipher(string json, byte[] salt)
    {
        using var aes = CreateCipher(salt);
        return aes.EncryptCbc(Encoding.UTF8.GetBytes(json), aes.IV);
    }

    private string Decipher(byte[] ciphertext, byte[] salt)
    {
        using var aes = CreateCipher(salt);
        return Encoding.UTF8.GetString(aes.DecryptCbc(ciphertext, aes.IV));
    }

    // The vector is derived rather than random because the file has no room for one.
    private Aes CreateCipher(byte[] salt)
    {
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
