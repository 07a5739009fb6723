/*
 * Checks how the game moves between screens: the falling coins that cover a change, the music's
 * cross-fade, locked screens, a reset halfway and a scene that fails to start. Changes are started
 * through the static methods of Abs_vue and followed through GameController and ScreenLoader, with
 * waits chosen to land inside or just after a phase. What matters most is the state left behind:
 * one live view, no overlay and no limit on clicks.
 */
using System.Reflection;

namespace MarvoZindo.Tests.Journeys;

public sealed class SceneChangeJourneys
{
    [Fact]
    public void TheCoinsHideAChange_TheMusicCrossFades_AndNothingOfTheLastScreenSurvives() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.LogIn();
                game.GoTo(Scene.Zindo);
                // Kept so that the moment the old screen is destroyed can be seen later, when
                // curVue already points elsewhere.
                Abs_vue level = GameController.curVue!;
                MusicManager.PlayMusic(1);
                game.Wait(6);
                // The popup and the click limit are set up as leftovers: both belong to the level,
                // and both must be gone once the menu is there.
                PopUpManager.AffichePopup(PopUpManager.typePopUps.JetonsMax, forceAffichage: true);
                game.WaitFor(() => PopUpManager.HasPopup);
                BoutonSprite.AutoriseClicOn([level]);

                Abs_vue.ChangeSceneMenu();
                Speaker[] speakers = [.. World.Find<MusicManager>()!.Node.AllBelow<Speaker>()];
                Speaker levelTune = speakers.Single(speaker => speaker.IsPlaying);
                float loudness = levelTune.Volume;
                // The old view dies while the coins cover the screen, so the next checks look at
                // the middle of the change: the coins take the touches, lie still, and the old
                // tune is partly faded.
                game.WaitFor(() => !level.IsAlive);
                Assert.NotNull(HitBox.Under(Vector2.Zero)?.Node.GetAbove<CoinFall>());
                Assert.False(World.Find<CoinFall>()!.Node.Subtree().Exists(coin => coin.IsTweening()));
                Assert.InRange(levelTune.Volume, 0.05f * loudness, 0.95f * loudness);
                game.WaitFor(() => GameController.ChargementActu == null);
                game.Wait(3);

                // Single also fails if both tunes are still playing, so this proves that the fade
                // has ended as well as that the tune has changed.
                Assert.NotSame(levelTune, speakers.Single(speaker => speaker.IsPlaying));
                Assert.False(BoutonSprite.HasClicLimited() || ScreenLoader.HasOverlay || ScreenLoader.HasLoadingVue);
                // Inactive objects are searched too, because a popup that was merely hidden would
                // also count as a survivor.
                Assert.Null(World.Find<PopupJetonsMax>(includeInactive: true));
                Assert.Null(HitBox.Under(Vector2.Zero)?.Node.GetAbove<ScreenLoader>());
                Assert.Equal(Scene.Zindo, GameController.GetVuePrecedente());
            }
        );

    [Fact]
    public void AskingForTheMapWhileOnItLiftsTheCoinsAgain() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.LogIn();
                game.GoTo(Scene.Carte);
                Abs_vue.ChangeSceneMap();
                // Checked without any wait: the coins must come down at once even though there is
                // no scene to load, and then lift by themselves.
                Assert.True(ScreenLoader.HasLoadingVue);
                game.WaitFor(() => !ScreenLoader.HasLoadingVue);
            }
        );

    [Fact]
    public void LockedScreensOnlyShowAToast() =>
        Phone.Play(
            SeedStage.Fresh,
            game =>
            {
                game.LogIn();
                foreach (
                    Action go in (Action[])
                        [Abs_vue.ChangeSceneSpin, Abs_vue.ChangeSceneRoues, Abs_vue.ChangeSceneCollections]
                )
                {
                    go();
                    Assert.True(game.Shows(ModelTexte.GetTexte(705)));
                    // Long enough for the toast to fade, so that the next round cannot mistake the
                    // old toast for its own.
                    game.Wait(3.2f);
                    Assert.False(game.Shows(ModelTexte.GetTexte(705)) || ScreenLoader.HasOverlay);
                    Assert.Equal(Scene.Menu, GameController.curScene);
                }
            }
        );

    [Fact]
    public void AResetInTheMiddleOfAChangeEndsOnAFreeMenu() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.LogIn();
                // Three different moments of the same change. Each round ends on the menu, which
                // is where the next one starts from.
                foreach (float after in (float[])[0.2f, 1.45f, 1.6f])
                {
                    Abs_vue.ChangeSceneRoues();
                    game.Wait(after);
                    GameController.ResetGame();
                    game.LogIn();
                    Assert.IsType<vue_Menu>(Assert.Single(World.FindAll<Abs_vue>()));
                }
            }
        );

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 0)]
    public void AWheelsScreenThatNeverStartsIsLeftForANewLogIn(bool created, float patience) =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.LogIn();
                // The wheels' scene comes with its view switched off, or with no live view at all.
                var makers =
                    (Dictionary<string, Func<Element>>)
                        typeof(Templates)
                            .GetField("makers", BindingFlags.NonPublic | BindingFlags.Static)!
                            .GetValue(null)!;
                Func<Element> make = makers["Scenes/Roues"];
                // The maker is wrapped before the change is asked for, as the scene is built from
                // this table. The real scene is still made, and only its view is switched off.
                makers["Scenes/Roues"] = () =>
                {
                    Element scene = make();
                    var view = (VueRoues)scene;
                    if (created)
                        view.Enabled = false;
                    else
                        view.SetActive(false);
                    return scene;
                };

                int Resets() => game.LogLines.Count(line => line == "[GameController] ResetGame");
                // The log may already hold resets, so only the growth beyond this count is judged.
                int resets = Resets();
                Abs_vue.ChangeSceneRoues();
                game.WaitFor(() => GameController.curScene == Scene.Roues);
                // With a patience of 3, no reset may have come after 2.7 seconds, and one must
                // have come by 3.2.
                game.Wait(patience - 0.3f);
                Assert.Equal(resets, Resets());
                game.Wait(0.5f);
                Assert.True(Resets() > resets);
                // The log names a null view only when the view's object was inactive, not when the
                // view was just disabled.
                Assert.Equal(!created, game.LogLines.Any(line => line.Contains("Vue nulle apres chargement de Roues")));

                game.LogIn();
                Assert.IsType<vue_Menu>(Assert.Single(World.FindAll<Abs_vue>()));
                Assert.False(ScreenLoader.HasOverlay);
            }
        );
}
