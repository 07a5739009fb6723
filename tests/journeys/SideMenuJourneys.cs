/*
 * Opens the full side menu in three languages and compares the font size of its active captions,
 * so that a long translation cannot shrink one entry alone.
 */
using MarvoZindo.Workbench;

namespace MarvoZindo.Tests.Journeys;

public sealed class SideMenuJourneys
{
    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    [InlineData("es")]
    public void Every_entry_of_the_side_menu_writes_its_caption_at_one_size(string language)
    {
        using var phone = new Phone(SeedStage.Social) { Language = language };
        phone.Launch(game =>
        {
            MenuGallery.OpenFullSideMenu(game);
            (string Text, float Size)[] captions =
            [
                .. World
                    .FindAll<MenuEntry>()
                    .Where(entry => entry.Node.ActiveInTree)
                    .Select(entry => (entry.Caption.Text, entry.Caption.FittedFontSize)),
            ];
            // Even where a badge leaves a caption less room, no caption is written smaller than the others.
            Assert.Equal(12, captions.Length);
            // Sizes are rounded to two decimals so that float noise does not count as a
            // difference. On failure the message lists each caption with its size, which shows the
            // one that shrank.
            Assert.True(
                captions.Select(caption => Math.Round(caption.Size, 2)).Distinct().Count() == 1,
                string.Join(", ", captions.Select(caption => $"{caption.Text} {caption.Size:0.0}"))
            );
        });
    }
}
