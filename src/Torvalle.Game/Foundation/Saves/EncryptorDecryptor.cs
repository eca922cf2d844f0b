namespace Torvalle.Game.XOREncryption;

/// <summary>Scrambling that keeps a file from being read at a glance, and no more. Applied twice it undoes itself.</summary>
public static class EncryptorDecryptor
{
    public static string EncryptDecrypt(string textToEncrypt, int key) =>
        string.Create(textToEncrypt.Length, (textToEncrypt, key), static (units, input) =>
        {
            for (var i = 0; i < units.Length; i++)
                units[i] = (char)(input.textToEncrypt[i] ^ input.key);
        });

    public static byte[] EncryptDecryptBytes(byte[] dataToEncrypt, int key) =>
        Array.ConvertAll(dataToEncrypt, it => (byte)(it ^ key));
}
