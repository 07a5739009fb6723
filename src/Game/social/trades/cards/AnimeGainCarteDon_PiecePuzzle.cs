/*
 * Shows one card face down and flips it once two separate waits are over: the loading of its face
 * and a pause of delayAnim. SetInfos resets the card and starts both waits; each sets its own flag
 * through DoRetourne, and whichever ends last starts the turn. SetInfos also brings the trimmings
 * back through ResetCarte, so ModeRecolte has to be called after it to hide them.
 */
namespace MarvoZindo.Game.Social;

/// <summary>The gift card, which turns face up once its delay has passed and its picture has come.</summary>
public sealed class AnimeGainCarteDon_PiecePuzzle : Component
{
    private const int NewText = 694;

    private readonly CardFace face = new();
    private readonly SpriteView GoVerso = new("AtlasCoffres/card/back");
    private readonly Label txtTag = Kit.Caption(21, 0.92f);
    private readonly Node tag;
    private readonly Node halo = Group(Kit.Halo(3.6f), Kit.Sparkles(2.6f, 2.6f));
    private readonly Node GoRecto;
    private readonly Node mTransform;
    private bool IsInfosLoaded;
    private bool IsAnimeReady;

    public AnimeGainCarteDon_PiecePuzzle()
    {
        tag = Group(new SpriteView("AtlasCoffres/card/tab"), txtTag).At(-0.3f, 0.8f).Turned(9);
        GoRecto = Group(face, tag);
        // Built half a turn round, so the front faces the viewer once the parent has itself turned
        // by 180 degrees.
        GoRecto.LocalRotation = new(0, 180, 0);
        this.With(halo, mTransform = Group(GoVerso, GoRecto).Scaled(1.3f));
    }

    public void ResetCarte()
    {
        // Stops a pause or flip left from the previous card, which could otherwise mark the new
        // one as ready too early.
        Tween.KillAll(mTransform);
        (IsInfosLoaded, IsAnimeReady) = (false, false);
        Turn(0);
        ShowTrim(true);
    }

    public void SetInfos(int no_puzzle, int no_carte, float delayAnim)
    {
        ResetCarte();
        int count = ModelCollections.GetNbPiecePuzzle(no_puzzle, no_carte);
        txtTag.Text = count == 1 ? ModelTexte.GetTexte(NewText) : $"x{count}";
        face.Load(no_puzzle, no_carte, () => DoRetourne(ref IsInfosLoaded));
        Tween.Pause(delayAnim, mTransform).Unscaled().Then(() => DoRetourne(ref IsAnimeReady));
    }

    public void ModeRecolte() => ShowTrim(false);

    private void ShowTrim(bool shown)
    {
        foreach (Node trim in (Node[])[tag, halo, face.Number.Node])
            trim.SetActive(shown);
    }

    private void DoRetourne(ref bool condition)
    {
        condition = true;
        if (IsInfosLoaded && IsAnimeReady)
            Tween.Value(0, 180, 0.25f, Turn, mTransform);
    }

    private void Turn(float degrees)
    {
        mTransform.LocalRotation = new(0, -degrees, 0);
        // The sides swap when the card is edge-on: at 89 degrees the back still shows, at 90 the
        // front does.
        GoRecto.SetActive(degrees >= 90);
        GoVerso.SetActive(degrees < 90);
    }
}
