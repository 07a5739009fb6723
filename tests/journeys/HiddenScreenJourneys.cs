namespace MarvoZindo.Tests.Journeys;

/// <summary>The shop hides the screen under it while it is open; the screen must go on from where it was.</summary>
public sealed class HiddenScreenJourneys
{
    [Fact]
    public void The_stage_banner_interrupted_by_the_shop_ends_and_gives_the_shipyard_back() =>
        Phone.Play(
            SeedStage.Boat,
            game =>
            {
                game.OpenShipyard(layout: 2, rum: 1000);
                var header = World.Find<AvancementEtapesBateau>()!;
                game.BuyBoatPart();
                ClipPlayer banner = World.Find<AnimationFinEtapeBateauNoStars>()!.Node.Get<ClipPlayer>()!;
                game.WaitFor(() =>
                    banner is { IsPlaying: true, Current.Name: "animation_etape_complete_nostars_nostep" }
                );
                game.Wait(0.3f);

                // As the coupon's button does, when the coupon that a purchase started comes over the banner.
                VueBoutiqueGems.AfficherBoutique(null, page: 1);
                game.WaitFor(() => !VueBateau.Instance!.ParentVue.ActiveSelf);
                game.Wait(4);
                game.Tap("Close");
                game.WaitFor(() => VueBateau.Instance!.ParentVue.ActiveSelf);

                game.WaitForPopup<PopUpDecouverteBateau>();
                game.ClosePopups();
                Assert.True(game.CanTap(header.BoutonClose));
            }
        );
}
