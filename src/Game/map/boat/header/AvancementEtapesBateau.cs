namespace MarvoZindo.Game.Map;

/// <summary>The progress header of the boat and map screens: a title, the road's steps, the gift badge and a way out.</summary>
public sealed partial class AvancementEtapesBateau : Component
{
    private const float BadgeSeconds = 0.2f;

    private float pScale;

    /// <summary>The local height at which the header is shown.</summary>
    public float PosY { get; private set; }
    public bool ModeTuto { get; private set; }
    public Node LastIcon => Etapes[^1].Node;

    private ButtonBase[] Buttons => [BoutonClose, BoutonCadeau, Bouton12];

    /// <summary>
    /// The world height down to which the header reaches once shown above the world span from <paramref name="left"/>
    /// to <paramref name="right"/>, its gift badge, when it has one and hangs over that span, at
    /// <paramref name="badgeScale"/>: below it the screen under the header is in view.
    /// </summary>
    public float Bottom(float badgeScale, float left, float right)
    {
        float plank = PlancheHUD.LocalY + PlancheHUD.Get<SpriteView>()!.Bounds.Bottom;
        if (!PastilleCadeau_.Node.ActiveSelf)
            return PosY + plank;
        float scale = PosPastille.Scale.X * badgeScale;
        var (from, to) = PastilleCadeau_.Span;
        if (PosPastille.LocalX + to * scale < left || PosPastille.LocalX + from * scale > right)
            return PosY + plank;
        float badge = PosPastille.LocalY - PosPastille.Scale.Y * badgeScale * PastilleCadeau_.Depth;
        return PosY + Math.Min(plank, badge);
    }

    public void SetTitre(string text) => Titre.Text = text;

    public void SetBoutonCadeauAction(Action? action) =>
        BoutonCadeau.action = Bouton12.action = ModelPrincipal.ReviewMenu ? null : action;

    public void SetBoutonBaseScale(float scale) => BoutonCadeau.SetBaseScale(scale);

    public Node GetIconTransform(int id) => Etapes[id].Node;

    public void MajEtapes(bool anim)
    {
        if (ModelTresor.etape_scenario > EtapeScenario.Ile)
        {
            Fond.SetActive(false);
            PlancheHUD.LocalY = 1.07f;
            foreach (ItemAvancementEtapesBateau icon in Etapes)
                icon.SetActive(false);
            return;
        }

        int current = ModelTresor.GetEtapeAvancement();
        for (int step = 1; step <= Etapes.Length; step++)
            Etapes[step - 1].Init(step, step < current, step == current, anim);
    }

    public void HidePastille()
    {
        // Hiding a hidden badge must not make it forget its size.
        if (PastilleCadeau_.Node.ScaleX > 0)
            pScale = PastilleCadeau_.Node.ScaleX;
        PastilleCadeau_.ScaleTo(0, BadgeSeconds);
    }

    public void ShowPastille() => PastilleCadeau_.ScaleTo(pScale, BadgeSeconds);

    public void SetModeTuto()
    {
        ModeTuto = true;
        PastilleCadeau_.SetActive(false);
        GestionScale();
    }

    public void StopModeTuto()
    {
        ModeTuto = false;
        GestionScale();
    }

    public void DesactiverBoutons() => Array.ForEach(Buttons, button => button.DisableCollider());

    public void ActiverBoutons() => Array.ForEach(Buttons, button => button.EnableCollider());

    public void GestionScale()
    {
        float width = ResolutionUtils.SpriteViewWidth;
        Node.LocalY = PosY = ResolutionUtils.SpriteTopSafe - 0.5f;
        BoutonClose.Node.Position = new(width / 2 - 0.5f, PosY, 0);
        BoutonClose.SetActive(!ModeTuto);
        if (ModeTuto || width < 7.5f)
            Titre.Span(2 * width, 0.5f, ModeTuto ? 0.5f : 2.2f);
        else
            Titre.Span(14, 2.2f, 2.2f);

        Fond.Sized(width - 0.8f, 0.23f);
        foreach (var (index, icon) in Etapes.Index())
        {
            icon.Node.LocalX = 0.5f - width / 2 + index * (width - 1) / (Etapes.Length - 1);
            icon.Scaled(ResolutionUtils.FitScale(6.35f));
        }
        PosPastille.LocalX = LastIcon.LocalX;
        // The wide badge reaches almost across the view, so it shrinks with the steps.
        PosPastille.SetScale(ResolutionUtils.FitScale(6.35f));
        PosPastille.LocalY = BadgeTipY + PastilleCadeau.TipDepth * hangingScale * PosPastille.Scale.Y;
    }

    protected override void OnCreate() => BoutonClose.action = Abs_vue.ChangeSceneZindo;

    protected override void OnStart()
    {
        PastilleCadeau_.SetActive(ModelTresor.CanAffichePastilleCadeau);
        Bouton12.SetActive(ModelTresor.CanAffichePastilleCadeau);
    }
}
