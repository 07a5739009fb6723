/*
 * Builds a winner's card and offers two ways to fill it: a staged reveal, which lays the card on
 * its back, fades the text in and later turns it to the photo, or an immediate fill with the photo
 * up. Both use ShowWinner for the photo and value and SetInfos for the text on the back. The
 * delays of SetGagnant and ResetDatas grow with indexActu, which must be set beforehand. The
 * CardTurner holds which side is up, and ShowSide activates the matching node.
 */
namespace MarvoZindo.Game.Treasure;

/// <summary>A winner's card with two faces, 3.2 by 3.7 units: a tap shows who won what, and when.</summary>
public sealed class GagnantParentRV : GagnantParent, IPointerTarget
{
    public const float Height = 3.7f;

    private const int WonOn = 721;
    private const int WonBy = 722;
    /// <summary>
    /// A win dated in this year or earlier counts as undated: 1980 writes no date, 1981 does.
    /// </summary>
    private const int LastUndatedYear = 1980;
    private const float Stagger = 0.05f;
    private const float TextFade = 0.2f;

    private readonly CardTurner turner;
    private readonly Node Recto;
    private readonly Node Verso;
    private readonly Label TxtVerso;

    public GagnantParentRV() =>
        this.Having(new HitBox(3.2f, Height))
            .With(
                turner = new CardTurner(ShowSide).With(
                    Recto = Group(
                            new SpriteView("AtlasCaverne/card/velvet"),
                            Photo.At(0, 0.26f),
                            new SpriteView("AtlasCaverne/card/frame"),
                            TxtValeur.At(0, -1.42f)
                        )
                        .Scaled(-1, 1)
                        .Hidden(),
                    Verso = Group(
                        new SpriteView("AtlasCaverne/card/back"),
                        TxtVerso = Kit.Body(2.5f, 2.9f, 42).Faded(0)
                    )
                )
            );

    public bool isRecto => turner.isRecto;

    /// <summary>Fills a new card of the carousel's row of that index.</summary>
    public void SetGagnantGFirst(ModelGagnantCaverne gagnant, int idx) =>
        Reveal(gagnant, turnAfter: 0.8f + Stagger * idx, writeAfter: Stagger * idx);

    /// <summary>
    /// Index 3 starts writing its text after 0.15 s and turns to its photo after 1.8 s.
    /// </summary>
    public override void SetGagnant(ModelGagnantCaverne gagnant) =>
        Reveal(gagnant, turnAfter: 1.5f + 0.1f * indexActu, writeAfter: Stagger * indexActu);

    /// <summary>Fills the card and shows its photo at once.</summary>
    public void SetGagnantG(ModelGagnantCaverne gagnant)
    {
        ShowWinner(gagnant);
        SetInfos(gagnant);
        turner.AfficheRecto(anim: false);
        TxtVerso.Alpha = 1;
    }

    /// <summary>
    /// The gift's name is written in every case; the winner's entry needs both a first and a last
    /// name. The name goes through RichText.Literal because the label reads tags, and a name
    /// holding one must not be taken for markup.
    /// </summary>
    public void SetInfos(ModelGagnantCaverne gagnant)
    {
        string text = gagnant.NomCadeau;
        if (gagnant.dateDuGain.Year > LastUndatedYear)
            text += Entry(WonOn, gagnant.GetDate());
        if (gagnant.nomJoueur != "" && gagnant.prenomJoueur != "")
            text += Entry(WonBy, RichText.Literal(gagnant.GetName()));
        TxtVerso.Text = text;

        static string Entry(int heading, string value) =>
            $"<size=60%><br><br>{ModelTexte.GetTexte(heading)}</size><br>{value}";
    }

    /// <summary>
    /// The pending turn is cancelled first, or a delayed turn from Reveal could bring the photo
    /// back after the card was cleared. The text is emptied once its fade has ended, so it does not
    /// vanish at a stroke.
    /// </summary>
    public void ResetDatas()
    {
        turner.CancelTimedTurn();
        TxtVerso.FadeTo(0, TextFade).After(Stagger * indexActu).Then(() => TxtVerso.Text = "");
        turner.AfficheVerso(anim: true, 0.2f, Stagger * indexActu);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!CardTurner.IsTap(pointer))
            return;

        SFXManager.PlayFX(SFXManager.CommonSFX.AfficheCarte);
        turner.RetournerCarte();
    }

    private void Reveal(ModelGagnantCaverne gagnant, float turnAfter, float writeAfter)
    {
        ShowWinner(gagnant);
        // Running fades are finished before the new text is written; otherwise the emptying that
        // ResetDatas ties to its fade could wipe it afterwards.
        TxtVerso.KillFades(complete: true);
        SetInfos(gagnant);
        // The card must lie on its back at once, so that the delayed turn has a side to turn from
        // and the text can be read meanwhile.
        turner.AfficheVerso(anim: false);
        turner.AfficheRecto(anim: true, delai: turnAfter);
        TxtVerso.FadeTo(1, TextFade).After(writeAfter);
    }

    private void ShowSide()
    {
        Recto.SetActive(isRecto);
        Verso.SetActive(!isRecto);
    }
}
