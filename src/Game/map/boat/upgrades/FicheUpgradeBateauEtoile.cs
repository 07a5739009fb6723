namespace MarvoZindo.Game.Map;

/// <summary>A star on the upgrade sheet, lit once its part of the stage is built.</summary>
public sealed class FicheUpgradeBateauEtoile : Component
{
    private const float LitScale = 0.2f;

    private readonly Node EtoileActive;
    private bool IsActif;

    public FicheUpgradeBateauEtoile() =>
        this.With(
            Kit.Icon("AtlasCommon/icon/star", 0.6f).Shaded(Shade.Grey).Faded(0.5f),
            EtoileActive = Group(Kit.Icon("AtlasCommon/icon/star", 0.6f)).ShownAt(LitScale)
        );

    public void Init(bool actif) => EtoileActive.SetActive(IsActif = actif);

    public void Activer()
    {
        if (IsActif)
            return;
        EtoileActive.Scaled(0).SetActive(true);
        EtoileActive.ScaleTo(LitScale, 0.25f).Ease(OutBack, overshoot: 10);
    }
}
