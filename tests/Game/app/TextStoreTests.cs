/*
 * Checks how the table of texts is filled and replaced, from a file, the copy kept in the
 * preferences, the service's reply or the built-in texts. The sample files are JSON objects from
 * id to text, and cutting off their last characters makes them unreadable. Tests look at the
 * parser's answer and at the text then given for a known id. For replies, a fault injected into
 * the service swaps the texts it sends.
 */
using System.Text.Json.Nodes;
using Api = MarvoZindo.Service.Api;
using Fault = MarvoZindo.Service.Fault;

namespace MarvoZindo.Tests.App;

public class TextStoreTests
{
    /// <summary>
    /// Id of the word for days. Its built-in forms are "días" and "jours", while the sample files
    /// put the language in front, as in "es días", so one lookup tells where the texts came from.
    /// </summary>
    private const int Days = 710;

    [Fact]
    public void A_refused_file_leaves_the_table_alone() =>
        Phone.Sandbox(game =>
        {
            // Valid JSON, but a list where an object is expected.
            string list = $"[{string.Join(',', Enumerable.Range(1, 20).Select(id => $"\"text {id}\""))}]";
            Assert.Equal("", ModelTexte.GetTexte(1));
            // There is no table to fall back on yet, so the list is refused here, though it passes
            // once eleven texts are in place.
            Assert.False(LocaleParser.FromJSON(list));
            // Eleven texts are enough and ten, further down, are not.
            Assert.True(LocaleParser.FromJSON(FileOf(11)));

            // What is no object leaves the texts in place, and serves while they are enough.
            foreach (string? refused in new[] { null, "{\"1\":\"a\"}", "  null  " })
                Assert.False(LocaleParser.FromJSON(refused));
            // Length matters before content: the object {"1":"a"} has 9 characters and "  null  "
            // has 8, and both are refused. "   null   " has 10 and gets through to the texts in
            // place.
            foreach (
                string kept in new[] { list, "   null   ", "<html>Error</html>", FileOf(12)[..^4], "\"a lone text\"" }
            )
                Assert.True(LocaleParser.FromJSON(kept));
            Assert.Equal(("text 11", ""), (ModelTexte.GetTexte(11), ModelTexte.GetTexte(-1)));
            // The file of twelve was cut short and never read, so asking for text 12 raises a
            // fault.
            Assert.Single(game.CatchFaults(() => ModelTexte.GetTexte(12)));

            // A file of ten texts takes the place of the table, and is too few.
            Assert.False(LocaleParser.FromJSON(FileOf(10)));
            // The same list passed above. Now it is refused, because the ten texts in place are
            // too few to serve.
            Assert.False(LocaleParser.FromJSON(list));
            Assert.Equal("text 10", ModelTexte.GetTexte(10));
            // Text 11 is gone, so the file replaced the table instead of being merged into it.
            Assert.Single(game.CatchFaults(() => ModelTexte.GetTexte(11)));
        });

    /// <summary>
    /// Spanish texts are in place before each reply. If the reply cannot be used, they go on
    /// serving "es", while "fr" gets the built-in "jours". A file of ten texts is too small to
    /// show, so the built-in word appears for both languages, yet it is still stored.
    /// </summary>
    public static TheoryData<string, string, string, string> Replies =>
        new()
        {
            // The reply's texts, the language asked for, then the day word shown and the copy stored.
            { "object", "es", "es días", "es" },
            { "object", "fr", "fr jours", "fr" },
            { "ten texts", "es", "días", "ten" },
            { "ten texts", "fr", "jours", "ten" },
            { "list", "es", "es días", "before" },
            { "list", "fr", "jours", "before" },
            { "null", "es", "es días", "before" },
            { "null", "fr", "jours", "before" },
            { "unreadable", "es", "es días", "before" },
            { "unreadable", "fr", "jours", "before" },
        };

    [Theory]
    [MemberData(nameof(Replies))]
    public void A_reply_is_read_and_kept_for_the_language_it_was_asked_for(
        string kind,
        string langue,
        string shown,
        string stored
    ) =>
        Phone.Sandbox(game =>
        {
            game.StartService();
            ParamServeur.ACTIONS_URLS[(int)ParamServeur.ActionsServeur.SERVICE_GET_TEXTES] =
                "CLIENT__service_get_textes.php";
            // The last case cuts three characters off a good file, so that it no longer parses.
            string texte = kind switch
            {
                "object" => DaysFile(langue, 20),
                "ten texts" => DaysFile(langue, 10),
                "list" => $"[{string.Join(',', Enumerable.Range(1, 20).Select(id => $"\"{langue} {id}\""))}]",
                "null" => "   null   ",
                _ => DaysFile(langue, 20)[..^3],
            };
            // Thirty texts, where the table and the good reply have twenty: the three would
            // otherwise be the same string for "es", and the check of the stored copy would prove
            // nothing.
            string before = DaysFile("es", 30);
            (PreferencesJoueur.LocaleActu_Langue, PreferencesJoueur.LocaleActu_Version) = ("es", "old");
            PreferencesJoueur.LocaleActu_Texte = before;
            Assert.True(ControllerChargement.TextesFromJSON(DaysFile("es", 20), "texts/es.json", "es"));
            game.Service.Faults.Inject(Fault.Rewrite(reply => WithTexts(reply, texte)), Api.Texts);

            // The stored version "old" keeps the copy from passing for up to date, so the service
            // is asked. Force is needed for "es", which is already the language in use.
            Assert.True(ControllerChargement.ChangeLangue(langue, force: true, maj: false));
            game.WaitFor(() => ControllerChargement.MinReady);
            Assert.Equal((langue, shown), (ModelJoueur.Langue, ModelTexte.GetTexte(Days).Trim()));
            string copy = stored switch
            {
                "before" => before,
                "ten" => texte,
                _ => DaysFile(langue, 20),
            };
            Assert.Equal(
                (stored == "before" ? "es" : langue, copy),
                (PreferencesJoueur.LocaleActu_Langue, PreferencesJoueur.LocaleActu_Texte)
            );
        });

    [Fact]
    public void The_built_in_texts_stand_in_for_damaged_ones() =>
        Phone.Sandbox(_ =>
        {
            PreferencesJoueur.LocaleActu_URL = "texts";
            PreferencesJoueur.LocaleActu_Langue = "fr";
            // Cut short and so unreadable: the language then comes from the argument "es", not
            // from the stored "fr".
            PreferencesJoueur.LocaleActu_Texte = FileOf(11)[..^4];
            ControllerChargement.RestoreTexts("es");
            Assert.Equal(("es", "días"), (ModelJoueur.Langue, ModelTexte.GetTexte(Days).Trim()));

            int calls = 0;
            ModelJoueur.Langue = "fr";
            // The callback runs before the call returns, and the built-in French texts serve in
            // place of the bad file.
            ControllerChargement.PreloadOfflineTexts("not a text file", () => calls++);
            Assert.Equal((1, "jours"), (calls, ModelTexte.GetTexte(Days).Trim()));

            // A list in place of the file of another language leaves the texts of the first one: it was not read.
            ModelJoueur.Langue = "es";
            ControllerChargement.PreloadOfflineTexts("[\"a list\", \"of texts\"]", () => calls++);
            Assert.Equal((2, "días"), (calls, ModelTexte.GetTexte(Days).Trim()));
        });

    [Fact]
    public void An_up_to_date_copy_is_used_without_a_request() =>
        Phone.Sandbox(game =>
        {
            game.StartService();
            PreferencesJoueur.LocaleActu_Langue = "fr";
            // A matching version is what makes the stored copy good enough to use without the
            // service.
            PreferencesJoueur.LocaleActu_Version = ParamServeur.VERSION_TXT;
            PreferencesJoueur.LocaleActu_Texte = FileOf(11);
            int changes = 0;
            ControllerChargement.langueOK.AddListener(() => changes++);

            Assert.True(ControllerChargement.ChangeLangue("fr", force: true, maj: false));
            // False, as the language is the one in use, yet the two calls together raise langueOK
            // twice. No wait comes before the check, so the texts were ready when the calls
            // returned.
            Assert.False(ControllerChargement.ChangeLangue("fr", force: false, maj: false));
            Assert.Equal((2, true, "text 3"), (changes, ControllerChargement.MinReady, ModelTexte.GetTexte(3)));
        });

    /// <summary>
    /// The 51 is fixed here, so a slot added to the tables means changing this number and all three
    /// tables together.
    /// </summary>
    [Fact]
    public void Every_cell_type_has_a_slot_in_the_objective_tables() =>
        Assert.All(
            [ModelTexte.TEXTES_OBJECTIFS_TYPE, ModelTexte.TEXTES_OBJECTIFS_TYPES, ModelTexte.TEXTES_OBJECTIFS_TYPE_ALL],
            table => Assert.Equal(51, table.Length)
        );

    /// <summary>A file whose texts are numbered from the day word's id on, the first of them that word.</summary>
    private static string DaysFile(string langue, int count) =>
        $"{{{string.Join(',', Enumerable.Range(Days, count).Select(id => $"\"{id}\":\"{langue} {(id == Days ? langue == "fr" ? "jours" : "días" : id)}\""))}}}";

    /// <summary>
    /// The texts may sit at the root of the reply or in an object directly below it; with neither,
    /// First throws. They go in as a JSON string, so the reply itself stays readable even when the
    /// texts are not.
    /// </summary>
    private static string WithTexts(string reply, string texte)
    {
        var root = JsonNode.Parse(reply)!.AsObject();
        var part = root.ContainsKey("textes")
            ? root
            : root.Select(member => member.Value).OfType<JsonObject>().First(o => o.ContainsKey("textes"));
        part["textes"] = texte;
        return root.ToJsonString();
    }

    /// <summary>
    /// FileOf(2) gives {"1":"text 1","2":"text 2"}. The doubled braces stand for plain ones in an
    /// interpolated string.
    /// </summary>
    private static string FileOf(int count) =>
        $"{{{string.Join(',', Enumerable.Range(1, count).Select(id => $"\"{id}\":\"text {id}\""))}}}";
}
