/*
 * Pins down the Vigenere cipher, the digest and the fixed-length names and keys built around it.
 * Random texts prove that deciphering undoes enciphering, and small worked cases fix the exact
 * output.
 */
using CsCheck;

namespace MarvoZindo.Tests.Protocol;

public class CipherTests
{
    /// <summary>
    /// Characters run up to U+0200 to include ones outside the alphabets; the key has at least one
    /// character.
    /// </summary>
    [Fact]
    public void DecipheringGivesBackAnyText() =>
        Gen.Select(Gen.String[Gen.Char['\0', '\u0200'], 0, 400], Gen.String[Gen.Char[' ', '\u00ff'], 1, 40], Gen.Bool)
            .Sample(
                (text, key, limite) =>
                    Vigenere.DecrypteVigenere(Vigenere.CrypteVigenere(text, key, limite), key, limite) == text
            );

    /// <summary>
    /// A letter moves by its key letter's index, with A as 0, plus its position: for key AC the
    /// shifts are 0+0, 2+1, 0+2 and 2+3, hence ADCF.
    /// </summary>
    [Theory]
    [InlineData("AAAA", "B", "BCDE")] // the position adds to the shift
    [InlineData("AAAA", "AC", "ADCF")] // the key repeats
    [InlineData("A-A", "AC", "A-C")] // a foreign character stays, and takes a position
    [InlineData("AA", "?", "BC")] // a foreign key character shifts by one
    [InlineData("99", "B", "AB")] // the alphabet wraps
    public void EnciphersOnTheShortAlphabet(string text, string key, string expected) =>
        Assert.Equal(expected, Vigenere.CrypteVigenere(text, key, limite: true));

    [Fact]
    public void DigestsAndPictureNamesHaveTheirFixedForm()
    {
        // The digest is SHA-256 in upper-case hexadecimal.
        Assert.Equal("BA7816BF8F01CFEA414140DE5DAE2223B00361A396177A9CB410FF61F20015AD", Vigenere.GetHashString("abc"));
        Assert.Equal(
            "0000000042",
            Vigenere.DecrypteVigenere(Vigenere.GetImgUGC(42), GameSettings.Current.PictureKey, limite: true)
        );
    }

    /// <summary>
    /// Short ids are padded on the left with zeros, long ones cut after sixteen characters.
    /// </summary>
    [Theory]
    [InlineData("abc", "0000000000000abc")]
    [InlineData("0123456789abcdefXYZ", "0123456789abcdef")]
    public void KeysAreSixteenCharacters(string id, string key) =>
        Assert.Equal(key, ControllerExternalData.GetSecureKey(id));
}
