/*
 * Fills, shows and hides the parchment. SetObjectifs rebuilds the whole list and resizes the
 * panel, while SetObjectif puts in a single line for a tooltip; both first destroy the lines of
 * the previous use. Show then scales it up and, if it is to be active, AwaitTap launches the
 * pictures and opens the hit box, so taps count only once the opening has ended.
 */
using static MarvoZindo.Game.App.ModelTexte;

namespace MarvoZindo.Game.Match3;

/// <summary>The parchment that lists a level's objectives before play, or explains one as a tooltip.</summary>
public sealed partial class InfosObjectifs : Component, IPointerTarget
{
    private const float spaceY = -1.1f;

    private readonly List<InfoObjectif> ListeObjectifs = [];
    private readonly List<Node> ListeSeparateurs = [];

    /// <summary>Runs on the next tap only.</summary>
    public Action? OnClick { get; set; }

    private static float ScaleMax => ResolutionUtils.FitScale(6.7f);

    public void SetObjectifs(IEnumerable<ModelObjectif> objectifs)
    {
        TxtTitre.Text = GetTexte(382);
        TxtContinuer.Text = GetTexte(277);
        bCollider.Enabled = false;
        DestroyObjectifs();
        vue_Zindo.ResetObjectifsMove();
        // Index runs after the filter, so closed objectives leave no gap. Three open ones sit at y
        // 0, -2.2 and -4.4, with separators halfway between them at -1.1 and -3.3.
        foreach (var (index, objective) in objectifs.Where(IsOpen).Index())
        {
            float y = 2 * index * spaceY;
            if (index > 0)
                ListeSeparateurs.Add(ParentObjectifs.Add(Separator().At(0, y - spaceY)));
            AddLine(objective, y);
        }
        MajSize();
    }

    /// <summary>
    /// Neither filters nor calls MajSize: the panel keeps its current size and the line sits at the
    /// list's origin.
    /// </summary>
    public void SetObjectif(ModelObjectif objectif)
    {
        DestroyObjectifs();
        AddLine(objectif, 0);
    }

    /// <param name="active">Readies a copy of each picture, to fly into the strip, and waits for a tap.</param>
    public void Show(bool active)
    {
        // A Hide still under way must stop here, or its last step would switch the reopened panel
        // off.
        this.KillTweens();
        this.Scaled(0).SetActive(true);
        Texte.FitTextsSize([.. ListeObjectifs.Select(line => line.texteObjectif)]);
        this.ScaleTo(ScaleMax, 0.25f).Ease(OutBack).Then(active ? AwaitTap : null);
    }

    public void Hide(float t)
    {
        this.KillTweens();
        this.ScaleTo(0, t).Ease(InBack).Then(() => this.SetActive(false));
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        (Action? action, OnClick) = (OnClick, null);
        // OnClick was emptied before this call, so the action may set a new one without losing it.
        action?.Invoke();
    }

    /// <summary>
    /// A negative count means every cell of the kind, which is open while the board holds one or a
    /// generator can still make one. A count of zero is closed.
    /// </summary>
    private static bool IsOpen(ModelObjectif goal) =>
        goal.nb > 0
        || (goal.nb < 0 && (vue_Zindo.GetNbCaseDeCeType(goal) > 0 || vue_Zindo.HasGenerateurPourCeType(goal, true)));

    private void AwaitTap()
    {
        foreach (ItemObjectif counter in ListeObjectifs.Select(line => line.itemObjectif))
            vue_Zindo.InstantiateObjectifMove(counter.getObjectifActu(), counter.posTarget.Position);
        bCollider.Enabled = true;
    }

    private void AddLine(ModelObjectif objective, float y)
    {
        ListeObjectifs.Add(ParentObjectifs.Add(new InfoObjectif().At(0, y)));
        ListeObjectifs[^1].SetObjectif(objective);
    }

    private void DestroyObjectifs()
    {
        ListeObjectifs.ForEach(line => line.Node.Destroy());
        ListeSeparateurs.ForEach(separator => separator.Destroy());
        ListeObjectifs.Clear();
        ListeSeparateurs.Clear();
    }

    /// <summary>
    /// Centres the list and fits the panel around it. Three lines and two separators give a span of
    /// 4.4 and a height of 4.8 / 0.9 + 3.7 = 9.03, shown as 6.5 after ContentScale; the list moves
    /// up by half its scaled span, 1.58.
    /// </summary>
    private void MajSize()
    {
        float span = -spaceY * (ListeObjectifs.Count + ListeSeparateurs.Count - 1);
        float height = (span + 0.4f) / 0.9f + 3.7f;
        FondObjectifs.Sized(Width, height * ContentScale);
        ParentObjectifs.LocalY = span / 2 * ContentScale;
        ribbon.LocalY = height / 2 * ContentScale - 0.1f;
        TxtContinuer.Node.LocalY = 0.48f - height / 2 * ContentScale;
    }
}
