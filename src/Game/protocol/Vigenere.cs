/*
 * Encodes and decodes text with a shift cipher over an alphabet from GameSettings, and makes
 * request ids and SHA-256 digests. Both directions go through Walk, which moves a character by the
 * key's shift plus its own position, forwards or backwards. Decoding needs the same key and the
 * same limite flag, since that flag chooses the alphabet and so the index of each character.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace MarvoZindo.Game.Protocol;

/// <summary>The keyed substitution cipher shared with the web service, with request ids and digests.</summary>
public static class Vigenere
{
    public static string CrypteVigenere(string chaine, string cle, bool limite = false) =>
        Walk(chaine, cle, Alphabet(limite), direction: 1);

    public static string DecrypteVigenere(string chaine, string cle, bool limite = false) =>
        Walk(chaine, cle, Alphabet(limite), direction: -1);

    public static string GetXMLID(int len)
    {
        string alphabet = Alphabet(limite: true);
        return string.Concat(Enumerable.Range(0, len).Select(_ => alphabet[Rng.Range(0, alphabet.Length)]));
    }

    public static byte[] GetHash(string text) => SHA256.HashData(Encoding.UTF8.GetBytes(text));

    public static string GetHashString(string text) => Convert.ToHexString(GetHash(text));

    /// <summary>The file name of a player's picture, without its extension.</summary>
    public static string GetImgUGC(int ugcID) =>
        CrypteVigenere(
            ugcID.ToString(CultureInfo.InvariantCulture).PadLeft(10, '0'),
            GameSettings.Current.PictureKey,
            limite: true
        );

    private static string Alphabet(bool limite) =>
        limite ? GameSettings.Current.ShortAlphabet : GameSettings.Current.FullAlphabet;

    /// <summary>
    /// With the alphabet ABCDE and the key BC the shifts are 1 and 2, so AAA moves by 1+0, 2+1 and
    /// 1+2 and becomes BDD. An empty key is refused, as the modulo by its length would divide by
    /// zero.
    /// </summary>
    private static string Walk(string text, string key, string alphabet, int direction)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        int[] shifts = GetCleCodage(key, alphabet);
        char[] result = text.ToCharArray();
        for (int position = 0; position < result.Length; position++)
            result[position] = GetCharDecale(
                result[position],
                direction * (shifts[position % shifts.Length] + position),
                alphabet
            );
        return new string(result);
    }

    /// <summary>
    /// A key character outside the alphabet counts as a shift of 1.
    /// </summary>
    private static int[] GetCleCodage(string cle, string alphabet) =>
        [.. cle.Select(character => alphabet.IndexOf(character) is >= 0 and var index ? index : 1)];

    private static char GetCharDecale(char carac, int decale, string alphabet)
    {
        // Characters outside the alphabet pass unchanged, though they still use up a position.
        int index = alphabet.IndexOf(carac);
        if (index < 0)
            return carac;
        // The remainder keeps the sign of a negative shift: in a five-letter alphabet, index 0
        // moved back by 1 gives -1, which becomes 4.
        int shifted = (index + decale) % alphabet.Length;
        return alphabet[shifted < 0 ? shifted + alphabet.Length : shifted];
    }
}
