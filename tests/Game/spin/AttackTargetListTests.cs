/*
 * Checks that a long list of revenge targets can be scrolled to its very end, with the last row
 * neither cut off nor left hanging above the window's bottom edge. It replaces the seeded attack
 * history, opens the popup on one attack, scrolls far down and compares world positions.
 */
namespace MarvoZindo.Tests.Spin;

public class AttackTargetListTests
{
    [Fact]
    public void A_long_revenge_list_scrolls_until_its_last_row_stands_whole_at_the_bottom_of_the_window() =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                game.LogIn();
                HistoAttaque[] attacks =
                [
                    .. Enumerable
                        .Range(0, 14)
                        .Select(i => new HistoAttaque
                        {
                            type = TypeAttaque.RECUE,
                            atk_no_joueur = 9000 + i,
                            atk_nom = $"Raider {i}",
                            or_perdu = 100,
                        }),
                ];
                // The seeded attacks are removed first, because the row count below relies on
                // exactly these fourteen.
                ModelHistoAttaque.Attaques.Clear();
                ModelHistoAttaque.Attaques.AddRange(attacks);
                PopUpChoixAttaque popup = game.Open<PopUpChoixAttaque>(new Data_ChoixAttaqueRevanche(attacks[0], null));
                game.Wait(1.5f);
                HitBox window = popup.Node.AllBelow<SpriteScrollController>().Single().mCollider!;
                ItemChoixAttaque[] rows = [.. popup.Node.AllBelow<ItemChoixAttaque>()];
                // The popup shows one row more than there are attacks.
                Assert.Equal(15, rows.Length);

                game.Scroll(window.WorldArea.Center, -60);
                // The list needs time to come to rest before its position is measured.
                game.Wait(2);
                // A row is 0.98 high, as laid out, before the popup's own scale.
                float half = 0.49f * rows[^1].Node.WorldScale.Y;
                // A row's position is its centre, so half its height, at the popup's scale, is
                // taken off to reach its lower edge.
                Assert.Equal(window.WorldArea.Bottom, rows[^1].Node.Y - half, 0.05f);
            }
        );
}
