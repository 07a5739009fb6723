/*
 * Reveals the text of a label over several frames, in two ways. The typewriter raises the number
 * of visible characters and waits between them, with one token per label kept in a shared table so
 * that a new run stops the one before. The cascade rewrites the depth, opacity and whiteness of
 * the characters on each frame; it has no token, and ends when the last character has its colour
 * or the label is gone.
 */
using System.Text;

namespace MarvoZindo.Game.App;

public static partial class Texte
{
    private const string StopChars = ".!…?";
    private const string SemiStopChars = ",";

    private static readonly Dictionary<Label, AsyncToken> ShowTextCharByCharTokens = [];

    static Texte() => StaticManager.AddResetStaticAction(ResetStatics);

    public static void ResetStatics() => ShowTextCharByCharTokens.Clear();

    /// <summary>Types a text out, pausing on punctuation. It replaces any typewriter running on the label.</summary>
    public static AsyncToken ShowTextCharByChar(
        Label tmp,
        string texte,
        float delaiApparition = 0.03f,
        float delaiDepart = 0,
        Action? OnComplete = null,
        bool skipOnClick = true
    )
    {
        var token = new AsyncToken { OnActionComplete = OnComplete };
        // The task runs at once up to its first wait, so without a start delay the typing has
        // already begun when the token is returned.
        ShowTextCharByChar(tmp, texte, token, skipOnClick, delaiApparition, delaiDepart).Forget();
        return token;
    }

    public static async Task ShowTextCharByChar(
        Label tmp,
        string texte,
        AsyncToken token,
        bool skipOnClick,
        float delaiApparition = 0.025f,
        float delaiDepart = 0
    )
    {
        ShowTextCharByCharTokens.GetValueOrDefault(tmp)?.StopAction();
        ShowTextCharByCharTokens[tmp] = token;
        tmp.Text = texte;
        tmp.MaxVisibleCharacters = 0;

        bool goesOn = await Pause(delaiDepart, canSkip: false);
        for (int i = 0; goesOn && i < tmp.Characters.Length; i++)
        {
            // Stays below 1 while typing: four characters give 0, 0.25, 0.5 and 0.75.
            token.ActionProgress = (float)i / tmp.Characters.Length;
            tmp.MaxVisibleCharacters = i + 1;
            goesOn = await Pause(delaiApparition * PauseFactor(tmp.Characters[i..]), skipOnClick);
        }

        // A newer run may have put its own token here since, and that one must stay registered.
        if (ShowTextCharByCharTokens.GetValueOrDefault(tmp) == token)
            ShowTextCharByCharTokens.Remove(tmp);
        // A skipping tap also ends the loop early but passes this test, so the whole text appears
        // and the run completes. A stopped run leaves the label as it is, for it may already
        // belong to another.
        if (!tmp.IsAlive || token.ActionCanceled)
            return;
        tmp.MaxVisibleCharacters = int.MaxValue;
        token.CompleteAction();

        async Task<bool> Pause(float seconds, bool canSkip)
        {
            // Any delay above zero costs at least one frame, so 0.0001 types one character per
            // frame whatever the punctuation. A delay of zero waits for nothing and sees no tap.
            for (; seconds > 0; seconds -= Clock.Delta)
            {
                await Delay.NextFrame();
                if (!tmp.IsAlive || token.ActionCanceled || (canSkip && Input.AnyPressed))
                    return false;
            }
            return !token.ActionCanceled;
        }
    }

    /// <summary>Brings the characters in one after the other: each fades in white, then takes its colour.</summary>
    public static async Task ShowTextCharByCharAlphaScaled(
        Label tmp,
        float zStart = 10,
        float zEnd = 0,
        float alphaStart = 0,
        float alphaEnd = 1,
        float delaiDepart = 0,
        float delaiInter = 0.1f,
        float duration = 0.2f,
        float delaiMots = 0,
        float delaiLigne = 0,
        CustomEase ease = CustomEase.Linear,
        float overshoot = 1.70158f,
        float decalageBlanc = 1.5f,
        bool reversed = false
    )
    {
        // Starts from the text's own colours, not from those of an earlier cascade.
        tmp.Rebuild();
        Color[] colors = [.. tmp.Characters.ToArray().Select(character => character.Color)];
        // Below zero until the start delay has passed, which holds back the first character.
        float time = -delaiDepart;
        for (bool finished = false; !finished && tmp.IsAlive; )
        {
            time += Clock.Delta;
            finished = Step(tmp.EditCharacters());
            await Delay.NextFrame();
        }

        bool Step(Span<TextCharacter> text)
        {
            bool finished = true;
            float start = 0;
            // The text may have changed length since the colours were taken.
            for (int i = 0; i < Math.Min(text.Length, colors.Length); i++)
            {
                ref var character = ref text[i];
                if (i == 0 || character.IsVisible)
                {
                    float progress = (time - start) / duration;
                    float arrival = Math.Clamp(progress, 0, 1);
                    // With the defaults, a character starting at 0 has arrived at 0.2 s, stays
                    // white until 0.3 s and has its colour at 0.5 s.
                    float coloring = Math.Clamp(progress - decalageBlanc, 0, 1);
                    float alpha = EasingFunctions.FromTo(ease, alphaStart, alphaEnd, arrival, overshoot);
                    character.Quad = character.Quad.AtDepth(
                        EasingFunctions.FromTo(ease, zStart, zEnd, arrival, overshoot)
                    );
                    // A wash rather than a colour, so that a gradient face starts white as well.
                    character.Color = colors[i].WithAlpha(Math.Clamp(alpha, 0, 1));
                    character.Whiteness = reversed ? coloring : 1 - coloring;
                    finished &= coloring >= 1;
                }
                // Skipped characters also push back the start of those after them.
                start += delaiInter;
                start += Rune.IsWhiteSpace(character.Rune) ? delaiMots : 0;
                start += character.IsLineBreak ? delaiLigne : 0;
            }
            return finished;
        }
    }

    /// <summary>
    /// The next character is tested first, so that in "..." only the last dot pauses. At a delay of
    /// 0.03 a stop lasts 0.6 s and a comma 0.3 s.
    /// </summary>
    private static int PauseFactor(ReadOnlySpan<TextCharacter> rest) =>
        rest.Length > 1 && IsOneOf(rest[1], StopChars) ? 1
        : IsOneOf(rest[0], StopChars) ? 20
        : IsOneOf(rest[0], SemiStopChars) ? 10
        : 1;

    /// <summary>
    /// Without the IsBmp test, the cast would cut a larger code point down to an unrelated
    /// character.
    /// </summary>
    private static bool IsOneOf(in TextCharacter character, string marks) =>
        character.Rune.IsBmp && marks.Contains((char)character.Rune.Value);
}
