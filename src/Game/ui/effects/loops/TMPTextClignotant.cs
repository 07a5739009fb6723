/*
 * IsC1 starts false, so the label keeps its own colour for the first tempC2 seconds, then shows
 * C1; disabling it brings C1 back with a fresh count.
 */
namespace MarvoZindo.Game.Ui;

/// <summary>Alternates a label between two colours.</summary>
public sealed class TMPTextClignotant(Label txt, Color C1, Color C2, float tempC1, float tempC2) : Component
{
    private bool IsC1;
    private float tActu;

    protected override void OnUpdate()
    {
        if ((tActu += Clock.Delta) >= (IsC1 ? tempC1 : tempC2))
            Show(!IsC1);
    }

    protected override void OnDisable() => Show(first: true);

    private void Show(bool first) => (tActu, IsC1, txt.Color) = (0, first, first ? C1 : C2);
}
