using static MarvoZindo.Game.App.ModelTexte;

namespace MarvoZindo.Game.Match3;

/// <summary>The level's banner: its chapter, its number, what a cell is worth, and the play button.</summary>
public sealed partial class ChangementNiveau : Component
{
    private const float durationAffiche = 0.2f;
    private const float Beat = 0.6f;
    private const float ButtonScale = 0.85f;

    private Node[] Headings => [ParentChapitre, ParentNumNiv, TxtPtsCase.Node];

    /// <summary>The sub-chapter's tag waits for the title to have a width, and is placed on the first frame it has.</summary>
    public bool MustMajCentrageSousNiv { get; private set; }

    public void SetTexte(bool newNivSafe, bool animebouton)
    {
        int points = ModelZindo.zindo_multiplicateur_de_point;
        // A chapter that has no title shows none.
        TitreChapitre.Text =
            ModelZindo.zindo_chapitre is > 0 and var chapter && chapter < TITRE_CHAPITRE.Length
                ? GetTexte(TITRE_CHAPITRE[chapter])
                : "";
        TxtNiv.Text = Counted(311, ModelZindo.zindo_niv);
        TxtPtsCase.Text = Counted(points <= 1 ? 313 : 312, points);
        TxtInfoNiv.Text = Counted(315, ModelZindo.zindo_nb_sous_chapitre)
            .Replace("{ssniv}", ModelZindo.zindo_sous_chapitre.ToSpacedString());
        TxtNivSafeAvant.Text = Counted(314, ModelZindo.zindo_niv_securise);
        ParentNivSafeAvant.SetActive(newNivSafe);

        float buttonY = newNivSafe ? -1.25f : -0.5f;
        if (animebouton)
            Boutonplay.LocalMoveYTo(buttonY, 0.2f);
        else
            Boutonplay.Node.LocalY = buttonY;
        MajCentrageSousNiv();

        static string Counted(int text, int number) => GetTexte(text).Replace("{nb}", number.ToSpacedString());
    }

    /// <summary>Pops the lines in one by one; <paramref name="animeComplete"/> runs as the button appears.</summary>
    public void AfficheNiveau(bool newNivSafe, Action? animeComplete)
    {
        Sequence lines = new Sequence(Node)
            .Append(Pop(ParentChapitre, 1).OnStart(MajCentrageSousNiv))
            .Call(explosionTitre.Play)
            .Rest(Beat)
            .Append(Pop(ParentNumNiv, 1))
            .Rest(Beat)
            .Append(Pop(TxtPtsCase.Node, 1))
            .Rest(Beat);
        if (newNivSafe)
            lines.Append(Pop(ParentNivSafeAvant, 1)).Rest(0.2f);
        lines.Append(Pop(Boutonplay.Node, ButtonScale).OnStart(() => animeComplete?.Invoke()));

        static Tween Pop(Node line, float scale) =>
            line.ScaleTo(scale, durationAffiche).Ease(OutBack).OnStart(() => line.SetActive(true));
    }

    public void AfficheTextNiv(bool affiche)
    {
        foreach (Node heading in Headings)
            heading.Scaled(affiche ? 1 : 2).SetActive(affiche);
    }

    public void ResetParentNiveau()
    {
        AfficheTextNiv(false);
        ParentNivSafeAvant.Scaled(2).SetActive(false);
        Boutonplay.Scaled(1.5f).SetActive(false);
    }

    public void SendNivDisparait() => ParentNivSafeAvant.ScaleTo(0, 0.15f);

    protected override void OnUpdate()
    {
        if (MustMajCentrageSousNiv)
            MajCentrageSousNiv();
    }

    /// <summary>Hangs the sub-chapter's tag under the end of the title; a chapter with no title leaves it where it is.</summary>
    private void MajCentrageSousNiv()
    {
        if (string.IsNullOrEmpty(TitreChapitre.Text))
            return;
        Vector2 title = TitreChapitre.RenderedSize;
        MustMajCentrageSousNiv = title.X * TitreChapitre.Node.ScaleX <= 0;
        if (!MustMajCentrageSousNiv)
            ParentInfo.At(title.X / 2, -title.Y / 2 - 0.05f);
    }
}
