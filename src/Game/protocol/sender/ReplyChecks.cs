/*
 * Turns the body of a reply into one ReplyVerdict, without acting on it. Check deciphers the body
 * if there is a key, parses it, and looks for the known error texts only when the reply carries no
 * data. What parsed goes to ReadEnvelope, the rest to Unreadable. The class keeps no state between
 * calls.
 */
using static MarvoZindo.Game.Protocol.ModelPrincipal;

namespace MarvoZindo.Game.Protocol;

/// <summary>Reads the envelope of a reply: error markers, cipher, JSON and status.</summary>
public static class ReplyChecks
{
    /// <summary>
    /// The only etat_jeu value that lets a reply through; a reply without the field counts as open.
    /// </summary>
    private const int GameOpen = 2;

    /// <summary>
    /// Tried in this order, and the first text found decides the code.
    /// </summary>
    private static readonly (string Text, RetourServeur Code)[] markers =
    [
        ("IDJ absent", RetourServeur.IDJ_FAIL),
        ("Erreur : Mot de passe incorrect", RetourServeur.PASS_FAIL),
        ("INVALID VERSION", RetourServeur.WRONG_VERSION),
        ("INVALID SESSION", RetourServeur.SESSION_LOST),
        ("WRONG DATAS XML", RetourServeur.MULTI_NAVIGATEUR),
    ];

    /// <param name="key">The key of an enciphered action's reply; none for a plain action.</param>
    public static ReplyVerdict Check(string body, string? key)
    {
        string text = key == null ? body : Decipher(body, key);
        var reply = text.StartsWith('{') ? JsonReader.ParseObject(text) : null;

        // A good reply carries players' names, which can spell a marker; so can one that was cut short.
        bool carriesData = reply == null ? text.StartsWith('{') : reply.IsOk();
        if (!carriesData)
        {
            foreach (var (marker, code) in markers)
            {
                // Searches the body as received, since an error text may come unenciphered even
                // when a key was given.
                if (body.Contains(marker, StringComparison.Ordinal))
                    return new ReplyVerdict.Failed(code);
            }
        }
        return reply == null ? Unreadable(text) : ReadEnvelope(reply);
    }

    private static string Decipher(string body, string key)
    {
        // A body that already starts as JSON was not enciphered, so the key is left unused.
        if (body.StartsWith('{'))
            return body;
        string plain = Vigenere.DecrypteVigenere(body, key, limite: false);
        // Asks for a brace and at least one more character; otherwise the body is returned as it
        // came, for the marker search and Unreadable.
        return plain is ['{', _, ..] ? plain : body;
    }

    // A script's warning may come before the error object it then printed.
    private static ReplyVerdict.Failed Unreadable(string text)
    {
        // A brace at 0 is excluded because Check has already failed to parse from there. For
        // example, 'Warning {"id":101,"message":"m"}' gives JSON_DATA_ERROR with id 101 and the
        // message "101 m".
        var error = text.IndexOf('{') is > 0 and var start ? JsonReader.ParseObject(text[start..]) : null;
        return error.GetInt("id") is > 0 and var id && error.GetString("message") is { Length: > 0 } message
            ? new(RetourServeur.JSON_DATA_ERROR, id, $"{id} {message}")
            : new(RetourServeur.JSON_DATA_ERROR);
    }

    /// <summary>
    /// The order is the rule: a browser conflict, a retry demand or a closed game wins even over a
    /// status that is OK.
    /// </summary>
    private static ReplyVerdict ReadEnvelope(Dictionary<string, object?> reply)
    {
        if (reply.GetInt("err_navigateur") > 0)
            return new ReplyVerdict.Failed(RetourServeur.MULTI_NAVIGATEUR);
        if (reply.GetDictionary("erreur_xml_must_retry") is { } demand)
            return new ReplyVerdict.RetryWithKey(demand.GetString("xml_id"));
        if (reply.GetInt("etat_jeu", GameOpen) is not GameOpen and var state)
            return new ReplyVerdict.Closed(state);
        if (reply.IsOk())
            return new ReplyVerdict.Accepted(reply);

        int id = reply.GetInt("id");
        // An id without a rule gives ERREUR if the reply has a status, and JSON_DATA_ERROR if it
        // has none.
        var code = id switch
        {
            ServerErrors.Suspended => RetourServeur.JOUEUR_SUSPENDU,
            ServerErrors.UnknownPlayer or ServerErrors.DeletedPlayer => RetourServeur.IDJ_FAIL,
            ServerErrors.WrongPassword => RetourServeur.PASS_FAIL,
            ServerErrors.LogInAgain or ServerErrors.Busy => RetourServeur.ERREUR,
            _ => string.IsNullOrEmpty(reply.Status()) ? RetourServeur.JSON_DATA_ERROR : RetourServeur.ERREUR,
        };
        return new ReplyVerdict.Failed(code, id, $"{id} {reply.GetString("message")}");
    }
}
