/*
 * Opens and shuts the door, either at once or with animation. SetPorteOuverte and SetPorteFermee
 * place the leaves directly, while DeverrouillerNiveau and VerrouillerNiveau slide them between
 * the same positions, so the two ways can be mixed.
 */
namespace MarvoZindo.Game.Match3;

/// <summary>The locked door that hides a round until the key of the round before has fallen.</summary>
public sealed partial class PorteVerrouNiveau : Component
{
    private const int Unlocked = 310;
    private const float LeftClosed = -1.38f;
    private const float RightClosed = 1.37f;
    private const float Open = 14;

    public Node GetTrSerrure() => TrSerrure;

    public void SetSortingGroup(bool active) => sortingGroupPorte.Layer = active ? Layers.Front : Layers.SurFX;

    public void SetPorteOuverte() => PlaceLeaves(-Open, Open);

    public void SetPorteFermee() => PlaceLeaves(LeftClosed, RightClosed);

    public void DeverrouillerNiveau()
    {
        PorteGauche.LocalMoveXTo(-Open, 0.2f);
        PorteDroite.LocalMoveXTo(Open, 0.2f);
        dust.Play();
        // The text rises while growing, settles, holds, then swells and fades, one second in all.
        // The last steps prepare the next unlocking: alpha returns to 1 only once the scale is 0,
        // so the text stays unseen, and then its height is reset.
        new Sequence(DeverouilleText.Node)
            .Append(DeverouilleText.ScaleTo(0.5f, 0.25f))
            .Join(DeverouilleText.LocalMoveYTo(3.36f, 0.25f))
            .Append(DeverouilleText.ScaleTo(0.4f, 0.15f))
            .Rest(0.35f)
            .Append(DeverouilleText.ScaleTo(0.8f, 0.15f))
            .Join(DeverouilleText.FadeTo(0, 0.15f))
            .Append(DeverouilleText.ScaleTo(0, 0.05f))
            .Append(DeverouilleText.FadeTo(1, 0.05f))
            .Call(() => DeverouilleText.SetLocalY(0));
    }

    public void VerrouillerNiveau()
    {
        const float Slam = 0.075f;
        PorteDroite.LocalMoveXTo(RightClosed, Slam);
        // Both leaves take the same time, so the left one's arrival serves as the signal for the
        // flash.
        PorteGauche
            .LocalMoveXTo(LeftClosed, Slam)
            .Then(() =>
            {
                FxPorte1.FadeTo(0.5f, 0.05f).Yoyo(2);
                FxPorte2.FadeTo(0.5f, 0.05f).Yoyo(2);
            });
    }

    protected override void OnStart() => DeverouilleText.Text = ModelTexte.GetTexte(Unlocked);

    private void PlaceLeaves(float left, float right)
    {
        // A slide still running would otherwise carry the leaves away from the positions set here.
        PorteGauche.KillTweens();
        PorteDroite.KillTweens();
        (PorteGauche.LocalX, PorteDroite.LocalX) = (left, right);
    }
}
