using static MarvoZindo.Game.App.ModelTexte;

namespace MarvoZindo.Game.Social;

/// <summary>The weekly contest, among friends and in the world. When the week ends it hands over to the draw.</summary>
[Template("Popups/PopUpRanking")]
public sealed class PopUpRanking : Abs_PopUp
{
    private const string CheckOverlay = "tester_concours";
    private const float Scalebase = 7.5f;
    private const float ScaleMax = 0.8f;
    private const float TabX = 1.48f;

    /// <summary>A long title gets the whole red band between the ribbon's folds.</summary>
    private const float RibbonWidth = 5.9f;
    private const float TitleWidth = 4.7f;

    /// <summary>How far the tabs reach below the header's node, and the room under them, at scale 1.</summary>
    private const float HeaderDepth = 2.05f;
    private const float HeaderGap = 0.25f;

    /// <summary>The top of the tabs' bodies, and the bottom of their lists, at scale 1.</summary>
    private const float BodyTop = 4.85f;
    private const float BodyBottom = -6.05f;

    /// <summary>How far below the view the lists end on a phone of the usual shape, so that a row is seen cut by the edge.</summary>
    private const float ListOverhang = 0.08f;

    private readonly RankingAmis RankingAmis = new();
    private readonly RankingMondial RankingMondial = new();
    private readonly Node ParentRanking;
    private readonly Node ParentHeader;
    private readonly Node OngletGauche;
    private readonly BoutonSprite OngletDroit;
    private readonly BoutonSprite BoutonClose;
    private readonly Label TitreConcours;
    private readonly Label NbRhumText;
    private readonly Label OngletGaucheText;
    private readonly Label OngletDroitText;
    private bool rankingAmis;
    private bool IsPopupOK;
    private bool HasPopupConcours;
    private readonly (ScrollList List, float Height)[] lists;

    public PopUpRanking()
    {
        ParentPopUp.With(
            new SpriteView("AtlasRanking/hall").At(0, 1).Having(new HitBox(10, 12)),
            ParentRanking = Group(RankingAmis, RankingMondial),
            ParentHeader = Group(
                Kit.TitleRibbon(RibbonWidth, out TitreConcours).At(-0.45f, 0.35f),
                NbRhumText = Kit.Amount(40, 6).At(0, -0.65f),
                OngletDroit = Kit.Button(Hue.Blue, 2.85f, out OngletDroitText, 0.8f).Named("OtherTab").At(0, -1.6f),
                OngletGauche = Group(
                        new SpriteView("AtlasCommon/button/gold").Sized(2.85f, 0.9f),
                        OngletGaucheText = Kit.Caption(40, 2.4f).At(0, 0.04f)
                    )
                    .At(0, -1.6f)
            ),
            BoutonClose = Kit.CloseButton().ShownAt(ScaleMax / 2)
        );
        lists = [.. ParentRanking.AllBelow<ScrollList>(includeInactive: true).Select(list => (list, list.Height))];
    }

    public override bool InitialiserPopup()
    {
        basePosition = new(17, 0, 0);
        Accept(PopUpManager.typePopUps.Ranking);
        TitreConcours.Text = GetTexte(344);
        TitreConcours.Box = TitreConcours.Box with { X = TitleWidth };
        NbRhumText.Text = GetTexte(345).Replace("{score}", ModelRanking.Points.ToSpacedString());
        BoutonClose.action = CloseMe;
        OngletDroit.action = () => SetRanking(!rankingAmis);
        SetRanking(amis: true);
        return base.InitialiserPopup();
    }

    public override void GestionScale()
    {
        float scale = ResolutionUtils.FitScale(Scalebase, ScaleMax);
        float top = (6.775f - ResolutionUtils.SpriteSafeZoneTop + 4.65f) / 2;
        ParentRanking.SetScale(scale);
        ParentHeader.Scaled(scale).LocalY = top;
        FillTallView(scale, top);
        BoutonClose
            .Scaled(scale / 2)
            .At(ResolutionUtils.SpriteViewWidth * 2.68f / Scalebase, top)
            .SetBaseScale(scale / 2);
    }

    /// <summary>
    /// On a view taller than a phone of the usual shape, the bodies, scaled down to the width, would leave bands
    /// above and below them. They then rise to just under the tabs, and their lists reach down to the view's bottom.
    /// </summary>
    private void FillTallView(float scale, float top)
    {
        float rise = Math.Max(0, top - (HeaderDepth + BodyTop) * scale - HeaderGap);
        ParentRanking.LocalY = rise;
        float bottom = ResolutionUtils.SpriteBottomSafe - ListOverhang;
        float growth = Math.Max(0, rise + BodyBottom * scale - bottom) / scale;
        foreach (var (list, height) in lists)
            list.Height = height + growth;
        RankingAmis.MajScroller();
    }

    public override void PopupOK()
    {
        base.PopupOK();
        IsPopupOK = true;
    }

    protected override void OnUpdate()
    {
        if (
            !IsPopupOK
            || HasPopupConcours
            || !isShown
            || GameController.curScene == Scene.Zindo
            || !PopupTirageConcours.IsDue
        )
            return;
        HasPopupConcours = true;
        ScreenLoader.ShowOverlay(CheckOverlay);
        ActionsRanking.CheckFinConcours(TesterFinConcours);
    }

    private void TesterFinConcours()
    {
        ScreenLoader.HideOverlay(CheckOverlay);
        HasPopupConcours = PopupTirageConcours.IsDue;
        if (!PopupTirageConcours.IsDue)
            return;
        PopUpManager.AffichePopup(new AbsPopupData(PopUpManager.typePopUps.TirageConcours));
        CloseMe();
    }

    private void SetRanking(bool amis)
    {
        rankingAmis = amis;
        RankingAmis.SetActive(amis);
        RankingMondial.SetActive(!amis);
        (OngletGaucheText.Text, OngletDroitText.Text) = (GetTexte(amis ? 346 : 355), GetTexte(amis ? 355 : 346));
        (OngletGauche.LocalX, OngletDroit.Node.LocalX) = amis ? (-TabX, TabX) : (TabX, -TabX);
        if (amis)
            RankingAmis.InitRankingAmis();
        else
            RankingMondial.InitRankingMondial();
    }
}
