/*
 * Carries a gift badge in a group beside its node, and sets the node's height on request.
 */
namespace MarvoZindo.Game.Map;

// TODO
public sealed partial class AvancementEtapesBateau : Component
{
    /// <summary>
    /// The badge shrinks twice, by 0.7 on itself and 0.6 on its group, to 0.42.
    /// </summary>
    public AvancementEtapesBateau() => this.With(Group(PastilleCadeau_.Scaled(0.7f)).At(2.6f, -1).Scaled(0.6f));

    public PastilleCadeau PastilleCadeau_ { get; } = new();
    public float PosY => 6.26f;
    public Node LastIcon => Node;

    public void SetTitre(string text) { }

    public void SetBoutonCadeauAction(Action? action) { }

    public void MajEtapes(bool anim) { }

    public void HidePastille() { }

    public void ShowPastille() { }

    public void GestionScale() => Node.LocalY = PosY;

    public void SetBoutonBaseScale(float scale) { }
}
