/*
 * Checks that RowNames gives the names of a list one font size, set by the name that needs the
 * smallest. Labels are registered with Add; a change of text is announced with Changed, and
 * FitIfChanged then measures and applies the size. The test goes through that cycle three times:
 * first fit, late arrival, and growth once the longest name is gone.
 */
namespace MarvoZindo.Tests.Social;

public class RowNamesTests
{
    [Fact]
    public void Names_of_a_list_share_the_size_of_the_longest_and_grow_back_when_it_goes_away() =>
        Phone.Sandbox(_ =>
        {
            Label Name(string text) => World.Add(Kit.Line(Lettering.Body, 36, 2.45f, text));
            var names = new RowNames();
            Label shortName = Name("Coral Jade");
            Label longName = Name("Nana Broadside the Bold");
            names.Add(shortName);
            names.Add(longName);
            names.Changed();
            names.FitIfChanged();
            float longFit = longName.FittedFontSize;
            // The lines are made at size 36, so a fit of at most 30 proves that the long name was
            // shrunk to its 2.45 width.
            Assert.InRange(longFit, 10, 30);
            Assert.Equal(longFit, shortName.FittedFontSize, 0.01f);

            // A late name, laid out at full size, takes the shared size even if it is wider there than the longest is now.
            Label late = Name("");
            names.Add(late);
            late.Text = "Captain Redmane";
            names.Changed();
            names.FitIfChanged();
            Assert.Equal(longFit, late.FittedFontSize, 0.01f);
            Assert.Equal(longFit, longName.FittedFontSize, 0.01f);

            longName.Text = "Meg";
            names.Changed();
            names.FitIfChanged();
            // "Captain Redmane" is now the longest name and needs less shrinking, so the shared
            // size must rise clearly, by more than 3, for all three labels.
            Assert.True(late.FittedFontSize > longFit + 3);
            Assert.All([shortName, longName], name => Assert.Equal(late.FittedFontSize, name.FittedFontSize, 0.01f));
        });
}
