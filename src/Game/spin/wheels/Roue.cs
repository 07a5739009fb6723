/*
 * Sets up a wheel for its number, its gains and the size of the screen. VueRoues adds it and then
 * calls SetDatas, which fills the texts, puts the disc at rest and applies scale and greyness;
 * later layouts call GestionScale again. Started divides the wheel's life: a spin asked for before
 * OnStart is kept, and InitRoue launches it.
 */
namespace MarvoZindo.Game.Spin;

/// <summary>One reward wheel, with its banner and its place in the sequence. It is spun at most once.</summary>
public sealed partial class Roue : Component
{
    private const int MaxText = 1129;
    /// <summary>
    /// Midway between two pegs, where the flapper hangs free: OnUpdate gets (172 + 30) / 45 = 4.49.
    /// </summary>
    private const float RestAngle = -188;
    private const float baseSize = 7;
    private const float BaseScaleTitre = 5.7f;
    private const float marginLeftTextQuandBoutonDansBandeau = 0.5f;
    private const float CloseScaleInBanner = 0.33f;

    private int NumRoue;
    /// <summary>
    /// Null until the first SetGrayScale, so that the first call is applied whether it asks for
    /// grey or not.
    /// </summary>
    private bool? IsGrayscale;
    private bool Started;

    /// <summary>The segment under the pointer.</summary>
    public int PointedSegment => (int)MathF.Round(Wrap(90 - FirstSegmentAngle - Spin.Angle) / StepSize) % Segments;

    public void SetDatas(int numRoue, IReadOnlyList<int> Gains, bool grayScale)
    {
        NumRoue = numRoue;
        // A wheel past those that have names shows none, and its gauge stays full.
        TexteTitre.Text = ModelTexte.NOM_DES_ROUES.ElementAtOrDefault(numRoue) is > 0 and var name
            ? ModelTexte.GetTexte(name)
            : "";
        TexteJauge.Text = TexteJaugeMini.Text = $"{numRoue + 1}/{ParamsRoues.NB_ROUES}";
        JaugeScale.Value = JaugeMiniScale.Value = Math.Clamp((numRoue + 1f) / ParamsRoues.NB_ROUES, 0, 1);
        SetRotationSpin(RestAngle);
        // Zip stops at the shorter list: surplus gains are not shown, and labels without a gain
        // keep their text.
        foreach (var (label, gain) in TextesGains.Zip(Gains))
            label.Text = gain.ToSpacedString();
        TexteMax.Text = ModelTexte.GetTexte(MaxText);
        Texte.FitTextsSize(TextesGains);
        if (Started)
            InitRoue();
        GestionScale();
        SetGrayScale(grayScale);
    }

    public void SetGrayScale(bool gray)
    {
        if (IsGrayscale == gray)
            return;
        IsGrayscale = gray;
        foreach (var (view, tint) in Sprites)
        {
            // The weights add up to 1, so a white sprite stays white and a darker tint gives a
            // darker grey.
            float luminance = 0.3f * tint.R + 0.59f * tint.G + 0.11f * tint.B;
            view.Shade = gray ? Shade.Grey : Shade.Normal;
            view.Color = gray ? new Color(luminance, luminance, luminance) : tint;
        }
        foreach (Label gain in TextesGains)
            gain.Style = gray ? Lettering.Grey : Lettering.White;
        TexteMax.Style = gray ? Lettering.Grey : Lettering.Red;
        LeTitre.SetActive(!gray);
        glitter.SetActive(!gray);
    }

    public void GestionScale()
    {
        float width = ResolutionUtils.SpriteViewWidth;
        bool notched = ResolutionUtils.SpriteSafeZoneTop > 0;
        bool narrow = width < BaseScaleTitre;
        LaRoue.SetScale(ResolutionUtils.FitScale(baseSize, 0.9f) * 0.5f);
        LaRoue.LocalY = notched ? -0.15f : 0;

        // The narrow banner is fitted to the whole width, so it is laid out at scale 1.
        LeTitre.ContentScale = narrow ? 1 : 1 / 0.8125f;
        LeTitre.SetScale(ResolutionUtils.FitScale(narrow ? BaseScaleTitre : 8));
        LeTitre.Y = ResolutionUtils.SpriteTopSafe - VueRoues.HeaderRoom - (notched ? 0.6f : 0.75f);
        TexteTitre.Margins = new(0, 0, narrow ? marginLeftTextQuandBoutonDansBandeau : 0, 0);
        Jauge.SetActive(!narrow);
        JaugeMini.SetActive(narrow);
        // On a narrow screen a spinnable wheel takes the shared close button into its banner.
        // VueRoues.GestionScale puts it back in the header before it calls this method, which
        // undoes the move when the screen widens.
        if (narrow && ModelRoue.RoueTirable && VueRoues.GetBoutonClose() is { } close)
        {
            close.Node.SetParent(ParentClose, keepWorldPose: false);
            close.At(0, 0).Scaled(CloseScaleInBanner).SetBaseScale(CloseScaleInBanner);
        }
    }

    protected override void OnStart()
    {
        Started = true;
        InitRoue();
    }

    private void InitRoue()
    {
        SpinFlou.SetActive(false);
        if (SpinWaiting)
            DoLancerSpin(SpinWaitingAds);
    }

    /// <summary>
    /// Brings an angle into the range from 0 to 360, negative ones too: -188 gives 172, where the %
    /// operator would leave -188.
    /// </summary>
    private static float Wrap(float degrees) => degrees - 360 * MathF.Floor(degrees / 360);
}
