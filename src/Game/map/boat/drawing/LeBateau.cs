/*
 * Shows the boat as built so far, as a preview of one purchase, or whole. SetBateauEtape sends a
 * finished boat to SetWhole and any other to the first or second layout, depending on ModelTresor.
 * Both layouts end in Show, which sets visibility and material together, so a normal drawing
 * clears the silhouettes of an earlier preview. Tinting and the water are switched separately.
 */
namespace MarvoZindo.Game.Map;

/// <summary>The boat, drawn at any stage of either layout. It is 6.2 wide and stands 5.5 above its waterline, the origin.</summary>
public sealed partial class LeBateau : Flotte
{
    public const int PartsPerStage = 3;

    /// <summary>
    /// In the first layout stage 9 covers indices 28 to 30 of Etapes.
    /// </summary>
    private const int LastStage = 9;
    private const int FirstStageWithoutHelm = 11;

    private static readonly (Shade, Color) MaterialNormal = (Shade.Normal, Color.White);
    private static readonly (Shade, Color) MaterialPreview = (Shade.Silhouette, Color.Hex(0x4C8CCB));
    /// <summary>
    /// The captain's wheel goes with him, which is why SetWhole shows the pedestal's wheel when the
    /// boat is attacked.
    /// </summary>
    private static readonly BoatPart[] LostInAttack =
    [
        BoatPart.Topsails,
        BoatPart.Jib,
        BoatPart.MizzenSail,
        BoatPart.Flags,
        BoatPart.Captain,
    ];

    public Node this[BoatPart part] => Etapes[(int)part];

    /// <param name="sous_etapes">1 for each built part of the stage or, in a preview, for the one part on offer.</param>
    public void SetBateauEtape(int etape, IReadOnlyList<int> sous_etapes, bool forPreview = false)
    {
        // All is true of an empty list too, so stage 9 without flags counts as finished. A preview
        // skips this test because it must still pick out one part.
        if (!forPreview && (etape > LastStage || (etape == LastStage && sous_etapes.All(flag => flag == 1))))
        {
            SetBateauSpinMoi();
            return;
        }

        SetRailing(attacked: false);
        // Set before either layout is drawn, because SetFirstLayout reads it to decide whether the
        // hull is there.
        EtapePrebase.SetActive(etape == 0 && !sous_etapes.Contains(1));
        if (ModelTresor.IsBateauV2)
            SetBateauEtapeNew(etape, sous_etapes, forPreview);
        else
            SetFirstLayout(etape, sous_etapes, forPreview);
    }

    public void SetBateauSpinMoi() => SetWhole(attacked: false);

    public void SetBateauSpinAutre()
    {
        // SetWhole turns every part on, so the losses have to be hidden after it.
        SetWhole(attacked: true);
        foreach (BoatPart part in LostInAttack)
            this[part].SetActive(false);
    }

    public void ModeUpgrade()
    {
        MasquerEau();
        Tint(Color.Black);
    }

    public void ModeNormal()
    {
        AfficheEau();
        Tint(Color.White);
    }

    public void MasquerEau() => Eau.SetActive(false);

    public void AfficheEau() => Eau.SetActive(true);

    private void SetFirstLayout(int etape, IReadOnlyList<int> sous_etapes, bool forPreview)
    {
        // Index 0 comes before the stages proper, hence the 1. At stage 2 the indices 0 to 6 are
        // complete and 7 to 9 follow the flags.
        int firstOfStage = PartsPerStage * etape + 1;
        for (int i = 0; i < Etapes.Length; i++)
            Show(Etapes[i], i < firstOfStage, ghosted: forPreview);

        for (int part = 0; part < sous_etapes.Count && firstOfStage + part < Etapes.Length; part++)
        {
            // In a preview the flags name only the part on offer. Parts already bought are looked
            // up in ModelTresor and drawn as silhouettes around it.
            bool alreadyThere = forPreview && ModelTresor.EtapesBateau[part] == 1;
            Show(Etapes[firstOfStage + part], sous_etapes[part] == 1 || alreadyThere, ghosted: alreadyThere);
        }
        Gouvernail.SetActive(etape < FirstStageWithoutHelm);

        // The hull is bought in one go.
        foreach (Node piece in Etapes.Take(PartsPerStage + 1).Append(Etape1Global))
            Show(piece, !EtapePrebase.ActiveSelf, ghosted: forPreview && etape > 0);
    }

    private void SetBateauEtapeNew(int etape, IReadOnlyList<int> sous_etapes, bool forPreview)
    {
        // Clears first, so that a part listed in no group stays hidden.
        foreach (Node element in Etapes)
            element.SetActive(false);

        foreach (var (stage, parts) in EtapesNew.Index())
        {
            foreach (var (index, part) in parts.SousEtapes.Index())
            {
                // A flag list shorter than the stage reads as 0. In a preview of stage 1 with
                // flags 1, 0, 0, the hull is a silhouette, the quarterdeck is in full colour, and
                // the forecastle and paint are hidden.
                bool current = stage == etape && sous_etapes.ElementAtOrDefault(index) == 1;
                foreach (Node piece in part.Objects)
                    Show(piece, current || stage < etape, ghosted: forPreview && !current);
                foreach (Node detail in part.DisableInPreview)
                    detail.SetActive(!(forPreview && current));
            }
        }
    }

    private void SetWhole(bool attacked)
    {
        foreach (Node element in Etapes.Append(Etape1Global))
            element.SetActive(true);
        EtapePrebase.SetActive(false);
        Gouvernail.SetActive(attacked);
        SetRailing(attacked);
    }

    private void SetRailing(bool attacked)
    {
        RembardeIvrogneNormale.SetActive(!attacked);
        RembardeIvrogneATK.SetActive(attacked);
    }

    /// <summary>
    /// Changes the colour but not the shade, on the water as well as the parts.
    /// </summary>
    private void Tint(Color color)
    {
        foreach (SpriteView view in Node.AllBelow<SpriteView>(true))
            view.Color = color;
    }

    private static void Show(Node piece, bool shown, bool ghosted)
    {
        piece.SetActive(shown);
        foreach (SpriteView view in piece.AllBelow<SpriteView>(true))
            (view.Shade, view.Color) = ghosted ? MaterialPreview : MaterialNormal;
    }
}
