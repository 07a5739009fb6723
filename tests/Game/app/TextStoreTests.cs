namespace MarvoZindo.Tests.App;

public class TextStoreTests
{
    private const int Days = 710;

    [Fact]
    public void A_refused_file_leaves_the_table_alone() =>
        Phone.Sandbox(game =>
        {
            string list = $"[{string.Join(',', Enumerable.Range(1, 20).Select(id => $"\"text {id}\""))}]";
            Assert.Equal("", ModelTexte.GetTexte(1));
            Assert.False(LocaleParser.FromJSON(list));
            Assert.True(LocaleParser.FromJSON(FileOf(11)));

            foreach (string? refused in new[] { null, "{}", FileOf(10), "<html>Error</html>", FileOf(12)[..^4] })
                Assert.False(LocaleParser.FromJSON(refused));
            Assert.True(LocaleParser.FromJSON(list));
            Assert.True(LocaleParser.FromJSON("\"a lone text\""));
            Assert.Equal(("text 11", ""), (ModelTexte.GetTexte(11), ModelTexte.GetTexte(-1)));
            Assert.Single(game.CatchFaults(() => ModelTexte.GetTexte(12)));
        });

    [Fact]
    public void The_built_in_texts_stand_in_for_damaged_ones() =>
        Phone.Sandbox(_ =>
        {
            PreferencesJoueur.LocaleActu_URL = "texts";
            PreferencesJoueur.LocaleActu_Langue = "fr";
            PreferencesJoueur.LocaleActu_Texte = FileOf(11)[..^4];
            ControllerChargement.RestoreTexts("es");
            Assert.Equal(("es", "días"), (ModelJoueur.Langue, ModelTexte.GetTexte(Days).Trim()));

            int calls = 0;
            ModelJoueur.Langue = "fr";
            ControllerChargement.PreloadOfflineTexts("not a text file", () => calls++);
            Assert.Equal((1, "jours"), (calls, ModelTexte.GetTexte(Days).Trim()));

            // A list in place of the file keeps the texts read, with no built-in file swapped in.
            ModelJoueur.Langue = "es";
            ControllerChargement.PreloadOfflineTexts("[\"a list\", \"of texts\"]", () => calls++);
            Assert.Equal((2, "jours"), (calls, ModelTexte.GetTexte(Days).Trim()));
        });

    [Fact]
    public void An_up_to_date_copy_is_used_without_a_request() =>
        Phone.Sandbox(game =>
        {
            game.StartService();
            PreferencesJoueur.LocaleActu_Langue = "fr";
            PreferencesJoueur.LocaleActu_Version = ParamServeur.VERSION_TXT;
            PreferencesJoueur.LocaleActu_Texte = FileOf(11);
            int changes = 0;
            ControllerChargement.langueOK.AddListener(() => changes++);

            Assert.True(ControllerChargement.ChangeLangue("fr", force: true, maj: false));
            Assert.False(ControllerChargement.ChangeLangue("fr", force: false, maj: false));
            Assert.Equal((2, true, "text 3"), (changes, ControllerChargement.MinReady, ModelTexte.GetTexte(3)));
        });

    [Fact]
    public void Every_cell_type_has_a_slot_in_the_objective_tables() =>
        Assert.All(
            [ModelTexte.TEXTES_OBJECTIFS_TYPE, ModelTexte.TEXTES_OBJECTIFS_TYPES, ModelTexte.TEXTES_OBJECTIFS_TYPE_ALL],
            table => Assert.Equal(51, table.Length)
        );

    private static string FileOf(int count) =>
        $"{{{string.Join(',', Enumerable.Range(1, count).Select(id => $"\"{id}\":\"text {id}\""))}}}";
}
