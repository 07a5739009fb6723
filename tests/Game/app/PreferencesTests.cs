/*
 * Checks that a player's preferences last from one launch to the next, are wiped when another
 * account number is set, and keep the password out of the plain store. The first test launches the
 * same Phone twice, so that the second launch reads what the first one saved.
 */
namespace MarvoZindo.Tests.App;

public class PreferencesTests
{
    [Fact]
    public void AnAccountSurvivesARestartAndAnotherAccountWipesIt()
    {
        using var phone = new Phone();
        phone.LaunchEmpty(_ =>
        {
            (PreferencesJoueur.no_joueur, PreferencesJoueur.mdp) = (7, "parrot");
            (PreferencesJoueur.Accepted_CGU, PreferencesJoueur.NBWin, PreferencesJoueur.langue_joueur) = (1, 3, "fr");
            // One time just past and one far ahead: after the restart the first reads as 0 and the
            // second is unchanged.
            PreferencesJoueur.SetLastAffichagePopupPromo(1, ModelPrincipal.GetTimeStamp() - 1);
            PreferencesJoueur.SetLastAffichagePopupPromo(2, int.MaxValue);
            PreferencesJoueur.Save();
        });
        phone.LaunchEmpty(_ =>
        {
            PreferencesJoueur.no_joueur = 7;
            Assert.Equal(("parrot", 3), (PreferencesJoueur.mdp, PreferencesJoueur.NBWin));
            Assert.Equal(0, PreferencesJoueur.GetLastAffichagePopupPromo(1));
            Assert.Equal(int.MaxValue, PreferencesJoueur.GetLastAffichagePopupPromo(2));

            // A different number wipes the password, wins, language and promotion times, while
            // Accepted_CGU stays at 1.
            PreferencesJoueur.no_joueur = 8;
            Assert.Equal(
                ("", 0, "", 1),
                (
                    PreferencesJoueur.mdp,
                    PreferencesJoueur.NBWin,
                    PreferencesJoueur.langue_joueur,
                    PreferencesJoueur.Accepted_CGU
                )
            );
            Assert.Equal(0, PreferencesJoueur.GetLastAffichagePopupPromo(2));
        });
    }

    [Fact]
    public void APlainPasswordMovesToTheProtectedStore() =>
        Phone.Sandbox(_ =>
        {
            Prefs.SetString("mdp", "parrot");
            // This assignment does work: the getter finds the plain entry, and the setter stores
            // the value elsewhere and removes that entry.
            PreferencesJoueur.mdp = PreferencesJoueur.mdp;

            Assert.False(Prefs.Has("mdp"));
            Assert.Equal("parrot", PreferencesJoueur.mdp);
        });
}
