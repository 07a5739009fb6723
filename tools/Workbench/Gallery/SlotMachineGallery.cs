/*
 * Plays the slot machine with chosen results and pictures the gains, shields, raids, jackpots,
 * offers and tutorial. Scenarios enter with a wallet set for the purpose, and SpinFor decides the
 * three symbols, so every run goes the same way up to the raid's outcome. FinishSpin closes a spin
 * before the next one begins. Where the machine exposes its state, such as IsModeAttaque or
 * Attaque_EnCours, the scenario polls it; elsewhere fixed waits aim at one moment of an animation.
 * ShowWelcomeAndPromotion is public, so the two-offer state can be set up from elsewhere with any
 * promotion group.
 */
using MarvoZindo.Service.Shop;
using MarvoZindo.Service.Spin;

namespace MarvoZindo.Workbench;

/// <summary>The slot machine, its outcomes and its tutorial.</summary>
public static class SlotMachineGallery
{
    [Gallery(SeedStage.Social)]
    public static void Outcomes(Driver game)
    {
        game.EnterSlots(player => (player.Wallet.Tokens, player.Wallet.Gold) = (75, 1200));
        game.Wait(2);
        game.Shot("slots-rest");
        game.Tap("StakeX3");
        game.SpinFor(Symbol.Gold, Symbol.Gems, Symbol.Gold);
        // Waits for the gain itself to be written on screen. If the payout for this result
        // changed, the text would never appear and the wait would not be met.
        game.WaitFor(() => game.Shows("+900"));
        game.Wait(0.9f);
        game.Shot("slots-gold");
        game.FinishSpin();
        game.SpinFor(Symbol.Shield, Symbol.Shield, Symbol.Shield);
        game.WaitFor<ParentBouclier>();
        game.Wait(1);
        game.Shot("slots-shields");
        game.FinishSpin();
        game.Wait(3);
        game.Tap("LogBook");
        game.Wait(1);
        game.Shot("slots-log");
        game.Tap("Close");
        game.Wait(1);
        // The auto-spin button is found by its behaviour, not its name. Single throws unless
        // exactly one button under the machine has a long press.
        game.Hold(game.Slots.Node.AllBelow<BoutonSprite>().Single(button => button.LongPress != null), 1.2f);
        game.Shot("slots-auto");
    }

    /// <summary>The exchanges entry and its badge caught at the top of their pulse, where they reach furthest out.</summary>
    [Gallery(SeedStage.Social)]
    public static void Beckoning(Driver game)
    {
        game.EnterSlots(player => (player.Wallet.Tokens, player.Wallet.Gold) = (75, 1200));
        game.Wait(2);
        BoutonSprite entry = World.FindAll<BoutonSprite>().Single(button => button.Node.Name == "Exchanges");
        // The pulse has to be stopped before the scale is set, or its next step would overwrite
        // the value. The entry is then held at its largest, its initial scale times SizeForScale.
        entry.StopScaleAnim();
        entry.Node.Scale = entry.ScaleInitial * entry.SizeForScale;
        foreach (PastilleNotif badge in entry.Node.AllBelow<PastilleNotif>())
        {
            // Same order as for the entry: end the badge's tweens first, then fix it at scaleMax.
            badge.KillTweens();
            badge.Node.Scale = new(badge.scaleMax);
        }
        game.Shot("slots-pulse-top");
    }

    [Gallery(SeedStage.Social)]
    public static void WelcomeOffer(Driver game)
    {
        game.LogIn();
        // Two days of 86400 seconds, 172800 in all, so the offer is still running when the picture
        // is taken.
        int end = ModelPrincipal.GetTimeStamp() + 2 * 86400;
        game.EditPlayer(player =>
        {
            player.State<ShopState>().WelcomeEnds = end;
            player.State<SpinState>().Shields = 0;
        });
        // One win above the minimum, so the condition holds whether the game compares with "at
        // least" or "more than".
        ModelJoueur.PartiesGagnees = ParamsBoutique.partie_gagne_min_welcome_pack + 1;
        // Forces the shop to refresh after the offer and the win count are in place, and before
        // the slot machine opens and shows its badges.
        ActionsBoutique.MajBoutique(force: true);
        game.GoTo(Scene.Spin);
        game.ClosePopups();
        game.Wait(2);
        game.Shot("slots-welcome");
    }

    [Gallery(SeedStage.Social)]
    public static void WelcomeAndPromotion(Driver game)
    {
        ShowWelcomeAndPromotion(game, promotionGroup: 2);
        game.Shot("slots-two-offers");
    }

    /// <summary>
    /// Logs in and opens the slot machine with no shield while the welcome offer and a promotion of that group run, so
    /// that a badge shows in each corner.
    /// </summary>
    public static void ShowWelcomeAndPromotion(Driver game, int promotionGroup)
    {
        game.LogIn();
        int end = ModelPrincipal.GetTimeStamp() + 2 * 86400;
        game.EditPlayer(player =>
        {
            ShopState shop = player.State<ShopState>();
            (shop.WelcomeEnds, shop.PromotionGroup, shop.PromotionEnds) = (end, promotionGroup, end);
            player.State<SpinState>().Shields = 0;
        });
        // Takes the higher of the two thresholds, so that one count of wins unlocks both offers.
        // With minimums of 10 and 15, for example, it would give 16.
        ModelJoueur.PartiesGagnees =
            Math.Max(ParamsBoutique.partie_gagne_min_welcome_pack, ParamsBoutique.partie_gagne_min_promo) + 1;
        ActionsBoutique.MajBoutique(force: true);
        game.GoTo(Scene.Spin);
        game.ClosePopups();
        game.Wait(2);
    }

    [Gallery(SeedStage.Social)]
    public static void Raid(Driver game)
    {
        game.EnterSlots(player => player.Wallet.Tokens = 30);
        game.SpinFor(Symbol.Attack, Symbol.Attack, Symbol.Attack);
        game.WaitFor(() => game.Slots.IsModeAttaque);
        game.Wait(2);
        game.Shot("slots-targets");
        game.Tap("Target1");
        game.Wait(2.4f);
        game.Shot("slots-cannon");
        game.Wait(2.15f);
        game.Shot("slots-impact");
        game.WaitFor(() => !game.Slots.Attaque_EnCours);
        game.Wait(1);
        game.Shot("slots-result");
        // A raid's result is not chosen here, so raids are repeated until the first entry in the
        // history has an or_perdu of zero or more. Each turn first confirms the previous result
        // and closes its spin, then attacks again. The loop ends with the last attack still
        // playing, which the pictures below rely on.
        do
        {
            // Given more patience than a plain tap, because the button may come only after the
            // previous attack has played to its end.
            game.Tap("Confirm", patience: 15);
            game.FinishSpin();
            game.SpinFor(Symbol.Attack, Symbol.Attack, Symbol.Attack);
            game.Tap("Target3", patience: 15);
            game.Wait(1);
        } while (ModelHistoAttaque.Attaques[0].or_perdu < 0);
        game.Wait(3.6f);
        game.Shot("slots-overboard");
        game.WaitFor(() => !game.Slots.Attaque_EnCours);
        game.Wait(1);
        game.Shot("slots-loot");
    }

    [Gallery(SeedStage.Social)]
    public static void Jackpots(Driver game)
    {
        game.EnterSlots(player => player.Wallet.Tokens = 40);
        game.Wait(2);
        foreach (Symbol symbol in new[] { Symbol.Rum, Symbol.Gems })
        {
            game.SpinFor(symbol, symbol, symbol);
            // The waits add up, so steps 0, 1 and 2 fall about 2.2, 2.8 and 3.4 seconds after the
            // spin.
            foreach (var (step, seconds) in new[] { 2.2f, 0.6f, 0.6f }.Index())
            {
                game.Wait(seconds);
                // Lower-cased because the symbol's name starts with a capital: Rum gives
                // slots-three-rum-0.
                game.Shot($"slots-three-{symbol}-{step}".ToLowerInvariant());
            }
            game.FinishSpin();
            game.Wait(3);
        }
    }

    [Gallery(SeedStage.Social)]
    public static void Drawer(Driver game)
    {
        game.EnterSlots(player => player.Wallet.Tokens = 30);
        game.Wait(2);
        game.Tap("HudToggle");
        game.Wait(1);
        game.Shot("slots-drawer");
    }

    [Gallery(SeedStage.Social)]
    public static void Tutorial(Driver game)
    {
        // Enters as a player who has not seen the machine, since the tutorial is what this
        // scenario pictures.
        game.EnterSlotsAsNewcomer(gold: 2000);

        game.Wait(3);
        game.Shot("slots-welcome");
        game.Tap("TutorialDone");
        game.Wait(1);
        game.Shot("slots-finger-spin");
        game.Tap("Spin");
        // The tutorial moves its finger to the chests only when the spin is over, so its own flag
        // is polled instead of guessing how long that takes.
        game.WaitFor(() => game.Slots.MainTutoSurCoffres);
        game.Wait(1);
        game.Shot("slots-finger-chest");
    }
}
