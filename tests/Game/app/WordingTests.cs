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
}
