/*
 * Shifts each letter along the alphabet by its key letter's index plus its own position;
 * deciphering repeats the walk with the sign turned.
 */
namespace MarvoZindo.Service;

/// <summary>The substitution cipher of the wire format over one alphabet; other characters pass unchanged.</summary>
public sealed class Cipher(string alphabet)
{
    public string Encipher(string text, string key) => Walk(text, key, 1);

    public string Decipher(string text, string key) => Walk(text, key, -1);

    private string Walk(string text, string key, int direction)
    {
        // The key must hold at least one character, because its length is a divisor below.
        int[] shifts = [.. key.Select(letter => alphabet.Contains(letter) ? alphabet.IndexOf(letter) : 1)];
        char[] letters = text.ToCharArray();
        for (int position = 0; position < letters.Length; position++)
        {
            int index = alphabet.IndexOf(letters[position]);
            if (index < 0)
                continue;
            int shift = (shifts[position % shifts.Length] + position) % alphabet.Length;
            // Adding the length keeps a deciphered index from going below zero: of 10 letters,
            // index 2 less shift 5 gives (2 - 5 + 10) % 10 = 7.
            letters[position] = alphabet[(index + direction * shift + alphabet.Length) % alphabet.Length];
        }
        return new string(letters);
    }
}
