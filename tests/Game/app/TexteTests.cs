/*
 * Checks the helpers that format numbers, money and times, fit the size of labels and reveal text
 * letter by letter. Format tests choose a language with RestoreTexts first, because separators and
 * units depend on it. Label tests read the state of the label itself, such as its fitted size,
 * visible characters and letter colours. Those with animation let time pass with game.Wait between
 * checks.
 */
namespace MarvoZindo.Tests.App;

public class TexteTests
{
    [Fact]
    public void Numbers_and_money_follow_the_players_language() =>
        Phone.Sandbox(_ =>
        {
            ControllerChargement.RestoreTexts("en");
            Assert.Equal("1,234,567", Texte.ToSpacedString(1234567));
            Assert.Equal(("99,999", "123\u2009K"), (Texte.ToKString(99999), Texte.ToKString(123456)));
            Assert.Equal("¥ 1,200", CurrencyFormatter.format("JPY", 1200));
            // A code with no known sign stands for itself and gets two decimals, where yen get
            // none.
            Assert.Equal("XYZ 2.50", CurrencyFormatter.format("XYZ", 2.5));
            // FormatCentDollar counts in cents, so 1800 is 18 dollars, and with fixe off the empty
            // decimals are dropped.
            Assert.Equal(("$1,569.00", "$18"), (Texte.FormatDollar(1569), Texte.FormatCentDollar(1800, fixe: false)));

            ControllerChargement.RestoreTexts("fr");
            Assert.Equal("1\u2009234,50 €", CurrencyFormatter.format("EUR", 1234.5));
            // Grouping and decimals are French, and the sign stays in front, as everywhere else.
            Assert.Equal(("$1\u2009569,00", "$18"), (Texte.FormatDollar(1569), Texte.FormatCentDollar(1800, false)));
            // Each word gets one capital and the rest in lower case, accented letters included.
            Assert.Equal("Éloïse Du Pont", Texte.ToNom("éLOÏSE du PONT"));
        });

    [Fact]
    public void Times_use_the_units_that_suit_them() =>
        Phone.Sandbox(_ =>
        {
            ControllerChargement.RestoreTexts("en");
            // Negative times count as zero. 5400 seconds are still written as 90 minutes, and one
            // second more moves on to hours, with the odd second dropped.
            int[] countdowns = [-70, 0, 7, 60, 5400, 5401, 86400];
            Assert.Equal(
                ["0s", "0s", "07s", "01m 00s", "90m 00s", "01h 30m", "01d 00h"],
                countdowns.Select(time => Texte.ToCoCTime(time))
            );
            // With these limits 6000 seconds stay in minutes, though they are past the 90 of the
            // usual form.
            Assert.Equal("100m 00s", Texte.ToCoCTime(6000, max: 1, maxMinutes: 0));
            // 86461 seconds are 1 day, 0 hours, 1 minute and 1 second: max keeps three units and
            // the last second is lost.
            Assert.Equal("01d 00h 01m", Texte.ToCoCTime(86461, max: 3));

            int[] durations = [0, 59, 3600, 7200, 86400];
            Assert.Equal(
                ["", "59\u00A0seconds", "1\u00A0hour", "2\u00A0hours", "1\u00A0day"],
                durations.Select(time => Texte.ToTimeString(time))
            );
        });

    [Fact]
    public void Fitted_labels_share_a_size_and_grow_back() =>
        Phone.Sandbox(_ =>
        {
            var brief = new Label("OK", Lettering.White, 40, new Vector2(1.5f, 0.4f));
            var wordy = new Label("Extraordinaire", Lettering.White, 40, brief.Box);
            // The long word has to shrink to fit the box on one line, and the short one takes the
            // same size though it would fit at 40.
            Texte.FitTextsSize(brief, wordy);
            Assert.InRange(brief.FittedFontSize, 15, 25);
            Assert.Equal((brief.FittedFontSize, 1), (wordy.FittedFontSize, wordy.Lines.Length));

            // A label that joins the list later is still at its full size, where it may look wider than the longest
            // text at its fitted size: the longest still sets the size.
            float fitted = wordy.FittedFontSize;
            var late = new Label("Extraordin", Lettering.White, 40, brief.Box);
            Texte.FitTextsSize(brief, wordy, late);
            Assert.All([brief, wordy, late], label => Assert.Equal(fitted, label.FittedFontSize, 0.01f));

            wordy.Text = "No";
            // The size is worked out afresh, not from the last fit, so with two short texts both
            // return to the full 40.
            Texte.FitTextsSize(brief, wordy);
            Assert.Equal(40, brief.FittedFontSize, 0.01f);

            var caption = new Label("GO\n\n<u>ADVENTURE</u>\nNOW", Lettering.White, 40);
            Texte.AdjustSizeLineByLine(caption);
            Assert.Equal(caption.Lines[2].Width, caption.Lines[0].Width, 0.03f);
            Assert.Equal(caption.Lines[2].Width, caption.Lines[3].Width, 0.03f);
        });

    [Fact]
    public void The_typewriter_pauses_once_on_an_ellipsis_and_a_tap_ends_it() =>
        Phone.Sandbox(game =>
        {
            var label = World.Add(new Label("", Lettering.Body, 26));
            var token = Texte.ShowTextCharByChar(label, "Yo<u>u</u>... too.");
            game.Wait(0.7f);
            // "You..." is six characters, as tags do not count. The reveal rests here, after the
            // third dot and not at each of them.
            Assert.Equal(6, label.MaxVisibleCharacters);
            game.Wait(0.6f);
            // All eleven characters are visible, but the action is not done until the player taps.
            Assert.Equal((11, false), (label.MaxVisibleCharacters, token.ActionDone));

            game.TapAt(Vector2.Zero);
            Assert.True(token.ActionDone);
        });

    [Fact]
    public void A_replaced_or_destroyed_typewriter_never_completes() =>
        Phone.Sandbox(game =>
        {
            var label = World.Add(new Label("", Lettering.Body, 26));
            List<string> completed = [];
            Type("first");
            // Replaces the first text before it could finish, so the completion of "first" must
            // never run.
            Type("second");
            game.Wait(1);
            Type("third");
            // Destroyed while "third" is still being typed, which must end it without a
            // completion.
            label.Node.Destroy();
            game.Wait(1);
            Assert.Equal(["second"], completed);

            void Type(string text) => Texte.ShowTextCharByChar(label, text, OnComplete: () => completed.Add(text));
        });

    [Fact]
    public void The_cascade_brings_letters_in_white_then_colours_them() =>
        Phone.Sandbox(game =>
        {
            var label = World.Add(new Label("a b", Lettering.Body, 26));
            var cascade = Texte.ShowTextCharByCharAlphaScaled(label, delaiMots: 0.5f);
            game.Wait(0.25f);
            // Half a second separates the words, so at 0.25 "a" is there, still white, and "b" is
            // transparent. Index 1 is the space between them.
            Assert.Equal((1, 0), (label.Characters[0].Whiteness, label.Characters[2].Color.A));

            game.Wait(1.1f);
            Assert.True(cascade.IsCompletedSuccessfully);
            // At 1.35 seconds the second word has come in as well and has lost its white for the
            // colour of its lettering.
            Assert.Equal(0, label.Characters[2].Whiteness);
            Assert.Equal(Lettering.Body.Face.ToSkia(), label.Characters[2].Color.ToSkia());
        });
}
