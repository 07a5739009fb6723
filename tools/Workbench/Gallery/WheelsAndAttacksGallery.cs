/*
 * Photographs the reward wheels at rest, spinning and won, then the attack banner, lists, card and
 * log. The wheel entries drive the real scene, one by editing the stored state and the other by a
 * tap on the spin button. The attack entry instead fills the shared attack history with made-up
 * records and shows each view over the menu in turn, so the later views depend on the records set
 * up at its start.
 */
using MarvoZindo.Service.Wheels;

namespace MarvoZindo.Workbench;

/// <summary>The reward wheels, and the lists and the banner of attacks.</summary>
internal static class WheelsAndAttacksGallery
{
    [Gallery(SeedStage.Social)]
    private static void Wheels(Driver game)
    {
        game.LogIn();
        foreach (int wheel in (int[])[0, 1, 6, 8])
        {
            game.EditPlayer(player =>
            {
                player.State<WheelsState>().Wheel = wheel;
                // Wheel 0 gets no reset time; the others get one 9000 ahead, which the time skip
                // after the loop passes.
                player.State<WheelsState>().ResetAt = wheel == 0 ? 0 : ModelPrincipal.GetTimeStamp() + 9000;
            });
            // Going through the menu makes the wheel scene load afresh, as from the second round
            // on the game is already in it.
            game.GoTo(Scene.Menu);
            game.GoTo(Scene.Roues);
            game.Wait(1.5f);
            game.Shot($"wheels-{wheel}");
        }
        game.SkipTime(TimeSpan.FromHours(3));
        game.WaitForPopup<PopUpResetRoue>();
        game.Shot("wheels-reset");
    }

    [Gallery(SeedStage.Map)]
    private static void WheelSpin(Driver game)
    {
        game.LogIn();
        game.GoTo(Scene.Roues);
        VueRoues screen = game.WaitFor<VueRoues>();
        game.Wait(1);
        // Kept so that the arrival of the next wheel can be told by a change of reference.
        Roue wheel = screen.RoueActu!;
        game.Tap("Spin");
        game.Wait(1.2f);
        game.Shot("wheels-spinning");
        // The shots fall 2.5, 3.7 and 5.2 seconds after the spinning one. The loop stops early
        // once the next wheel is in place, so there may be fewer than three.
        foreach (var (step, seconds) in new[] { 2.5f, 1.2f, 1.5f }.Index())
        {
            if (screen.RoueActu != wheel)
                break;
            game.Wait(seconds);
            game.Shot($"wheels-won-{step}");
        }
        game.WaitFor(() => screen.RoueActu != wheel);
        game.Wait(1.5f);
        game.Shot("wheels-next");
    }

    [Gallery(SeedStage.Social)]
    private static void Attacks(Driver game)
    {
        game.LogIn();
        // Even places are received attacks and odd ones sent. Places 2 and 3 carry -1 for the
        // gold, the rest 1250 times their rank, so place 4 has 6250. The code below reads places 1
        // and 4, so the seed must give at least five friends.
        HistoAttaque[] attacks =
        [
            .. ModelAmis
                .liste_amis_externes.Take(5)
                .Select(
                    (friend, i) =>
                        new HistoAttaque
                        {
                            type = i % 2 == 0 ? TypeAttaque.RECUE : TypeAttaque.ENVOYEE,
                            atk_no_joueur = friend.no_joueur,
                            atk_ugc_id = friend.ugc_id,
                            no_pirate = i,
                            or_perdu = i is 2 or 3 ? -1 : 1250 * (i + 1),
                            nb_vengeance = i,
                        }
                ),
        ];
        Array.ForEach(attacks, attack => attack.GetUGCInfosFromAmis());
        ModelHistoAttaque.Attaques.Clear();
        ModelHistoAttaque.Attaques.AddRange(attacks);

        ModelHistoAttaque.AttaquesNew.Add(attacks[0]);
        NotifAttaque.AfficheNotifAttaque();
        game.Wait(1.5f);
        game.Shot("attack-banner");
        game.Wait(3);

        AbsPopupData[] lists =
        [
            new Data_ChoixAttaqueRevanche(attacks[1], null),
            new Data_ChoixAttaqueAmi(attacks[1], null),
            new Data_ManageFriends(),
        ];
        foreach (AbsPopupData list in lists)
        {
            PopUpChoixAttaque popup = game.Open<PopUpChoixAttaque>(list);
            game.Wait(1.5f);
            // The popup itself names its kind of list, which keeps the three file names apart.
            game.Shot($"attack-list-{popup.TypeDeListe}");
        }
        game.ClosePopups();

        // The card belongs to the slot machine's attack: laid on the menu, it keeps the menu's taps, and its boards
        // come and go as they do there, the target's leaving before the result's comes.
        Node sheet = World.Add(Group(Kit.Blocker()).OnLayer(Layers.SurPopUp));
        var card = sheet.Add(new InfoJoueurAttaque());
        card.SetDatas(attacks[4], null, null);
        game.Wait(1);
        game.Shot("attack-card");
        card.DisplayPlanches(false);
        card.SetDataGain(bouclier: false, 4200, CrewIcons.Of(1), null);
        card.DisplayGain(true);
        game.Wait(1);
        game.Shot("attack-card-gain");
        // The sheet and its tap blocker go before the log opens on the same layer.
        sheet.Destroy();

        World.Add(new CarnetDeBord().OnLayer(Layers.SurPopUp)).SetCarnetBord();
        game.Wait(1);
        game.Shot("attack-log");
    }
}
