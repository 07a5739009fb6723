using MarvoZindo.Service.Collections;
using MarvoZindo.Service.Spin;

namespace MarvoZindo.Tests.Journeys;

/// <summary>A lesson lets only its own button be tapped; whatever comes over it must still be answerable.</summary>
public sealed class CoveredLessonJourneys
{
    // The chest lesson starts when a spin ends with the gold for the chest; a popup asked for during the spin is on
    // screen by then, and the chest's button lies under it.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_popup_over_the_chest_lesson_can_be_answered_and_the_lesson_stands_after_it(bool popupFirst) =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                game.EnterSlots(player =>
                {
                    (player.Wallet.Gold, player.State<SpinState>().Tutorial) = (1500, 0);
                    player.State<AlbumState>().Copies.Clear();
                });
                ActionsCollections.Afficher(null);
                game.WaitFor(() => ControllerExternalData.IsIdle);
                Assert.False(game.Slots.IsTuto);

                game.SpinFor(Symbol.Gold, Symbol.Gold, Symbol.Gold);
                if (popupFirst)
                    game.Open<PopUpUGCAskConnect>(new AbsPopupData(PopUpManager.typePopUps.UGCAskConnect));
                game.FinishSpin();
                game.WaitFor(() => game.Slots.MainTutoSurCoffres);
                if (!popupFirst)
                    game.Open<PopUpUGCAskConnect>(new AbsPopupData(PopUpManager.typePopUps.UGCAskConnect));
                Assert.True(BoutonSprite.HasClicLimited());
                game.Shot("chest-lesson-under-a-popup");

                game.Tap("Close");
                game.WaitFor(() => !PopUpManager.HasPopup);
                Assert.True(game.Slots.MainTutoSurCoffres);
                Assert.False(game.CanTap("Spin"));
                game.Tap("OpenChest");
                game.WaitFor(() => OuvertureCoffre.IsShow);
                Assert.False(BoutonSprite.HasClicLimited());
            }
        );

    [Fact]
    public void A_lesson_that_stands_in_a_popup_still_limits_that_popup() =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                game.LogIn();
                game.Open<PopUpUGCAskConnect>(new AbsPopupData(PopUpManager.typePopUps.UGCAskConnect));
                Node google = World.Find("Google")!;
                BoutonSprite.AutoriseClicOn(google);
                Assert.Equal(["Google"], game.Tappable().Select(node => node.Name));
                BoutonSprite.ClearAutoriseClic();
            }
        );
}
