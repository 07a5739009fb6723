namespace MarvoZindo.Tests.App;

public class WordingTests
{
    // The popup comes whenever a step asks for more rum than the player has, who often has plenty.
    [Theory]
    [InlineData("en", "enough", new[] { "out of", "not a drop", "no rum", "left", "dry" })]
    [InlineData("fr", "assez", new[] { "plus de rhum", "plus une goutte", "à sec" })]
    [InlineData("es", "suficiente", new[] { "sin ron", "ni una gota", "no te queda" })]
    public void Short_of_rum_the_player_is_told_there_is_not_enough_and_never_that_there_is_none(
        string language,
        string enough,
        string[] none
    ) =>
        Phone.Sandbox(_ =>
        {
            ControllerChargement.RestoreTexts(language);
            string title = ModelTexte.GetTexte(40);
            string wording = title + " " + ModelTexte.GetTexte(41);
            Assert.Contains(enough, title, StringComparison.OrdinalIgnoreCase);
            Assert.All(none, claim => Assert.DoesNotContain(claim, wording, StringComparison.OrdinalIgnoreCase));
        });

    // The rum notice and the treasure island's bonus count bottles, as their art shows; the banners give the points per
    // block; the resting gauge has no rum to win, while the player keeps all the rum they hold.
    [Theory]
    [InlineData(769, "en", "bottles of rum")]
    [InlineData(769, "fr", "bouteilles de rhum")]
    [InlineData(769, "es", "botellas de ron")]
    [InlineData(146, "en", "bottles of rum")]
    [InlineData(146, "fr", "bouteilles de rhum")]
    [InlineData(146, "es", "botellas de ron")]
    [InlineData(307, "en", "point per block")]
    [InlineData(308, "en", "points per block")]
    [InlineData(312, "en", "points per block")]
    [InlineData(313, "en", "point per block")]
    [InlineData(316, "en", "rum to win")]
    [InlineData(316, "fr", "rhum à gagner")]
    [InlineData(316, "es", "ron que ganar")]
    public void A_text_says_what_its_screen_shows(int text, string language, string wording) =>
        Phone.Sandbox(_ =>
        {
            ControllerChargement.RestoreTexts(language);
            Assert.Contains(wording, ModelTexte.GetTexte(text), StringComparison.OrdinalIgnoreCase);
        });

    // The slot machine's button and the popup it opens give the exchanges one name.
    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    [InlineData("es")]
    public void The_exchanges_are_called_as_their_button_calls_them(string language) =>
        Phone.Sandbox(_ =>
        {
            ControllerChargement.RestoreTexts(language);
            Assert.Equal(ModelTexte.GetTexte(33), ModelTexte.GetTexte(633));
        });
}
