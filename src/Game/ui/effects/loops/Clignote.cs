namespace MarvoZindo.Game.Ui;

/// <summary>Blinks another object: shown for a time, then hidden for a time.</summary>
public sealed class Clignote(Element go, float tempAffiche, float tempMasque) : Component
{
    private bool IsAffiche;
    private float tActu;

    protected override void OnUpdate()
    {
        if ((tActu += Clock.Delta) < (IsAffiche ? tempAffiche : tempMasque))
            return;
        (tActu, IsAffiche) = (0, !IsAffiche);
        go.SetActive(IsAffiche);
    }
}
