/*
 * Builds the look of the offer for more moves and places its content. The constructor assembles
 * the fixed tree once and keeps the nodes that need texts or actions later. DisplayBonusCoup runs
 * from InitialiserPopup, after ParamAchatCout has been set, and adds one item for each booster
 * kind with a positive count. The arrangement depends on how many kinds there are: none, one
 * beside the moves, or several around them.
 */
namespace MarvoZindo.Game.Menu;

public sealed partial class PopUpRachatCoup_PrixGems
{
    private const float sizeItem = 1.4f;

    /// <summary>The ends of the row that two items share.</summary>
    private const float limiteGauche = -3.3f,
        limiteDroite = 3.3f;
    /// <summary>
    /// 3.3 − (−3.3) = 6.6, in the local units of ParentBonus, which is itself scaled by 0.72.
    /// </summary>
    private const float tailleDispo = limiteDroite - limiteGauche;

    /// <summary>Where the boosters stand when there are several kinds, around the moves.</summary>
    private static readonly Vector2[] BoosterPlaces =
    [
        new(-2.6f, 0.65f),
        new(2.6f, 0.65f),
        new(-2.6f, -1.05f),
        new(2.6f, -1.05f),
    ];

    private readonly BoutonSprite Bouton_Rachat;
    private readonly BoutonSprite Bouton_Close;
    private readonly Label TexteTitre;
    private readonly Label TexteContinuer;
    private readonly Label TextNbCoups;
    private readonly Node ParentBonus;
    private readonly Node ParentBonusCoups;

    public PopUpRachatCoup_PrixGems()
    {
        var frame = new PopupFrame(
            5.8f,
            5.7f,
            Kit.Icon("AtlasZindoEcran/offer/hourglass", 2).At(0, 1).Floating(0.04f, 5)
        );
        (TexteTitre, Bouton_Close) = (frame.Title, frame.Close);
        // Made before the tree because the clip below animates this very sprite, which must then
        // also be placed in the tree.
        SpriteView bolts = Kit.Icon("AtlasZindoEcran/offer/bolts", 3.3f);
        var AnimElectrique = new ClipPlayer(
            new Clip("FxElectriquePopUp", 1.2f)
                .Looping()
                .Alpha(bolts, (0, 1), (0.15f, 0.2f), (0.25f, 1), (0.7f, 0), (1.1f, 0), (1.2f, 1))
                .Swing(bolts, 9, 3)
        );
        ParentPopUp
            .At(0, -RoomForObjectives)
            .With(
                frame,
                Kit.NavyInset(5.1f, 2.85f).At(0, 0.25f),
                ParentBonus = Group(
                        ParentBonusCoups = Group(
                                Kit.Halo(3.7f, Color.Hex(0x63CCFF)),
                                bolts,
                                Kit.Icon("AtlasZindoEcran/offer/moves", 2.5f),
                                TextNbCoups = Kit.Amount(104, 1.8f)
                            )
                            .Having(AnimElectrique)
                    )
                    .At(0, 0.25f)
                    .Scaled(0.72f),
                Bouton_Rachat = Kit.Button(Hue.Orange, 4.4f, out TexteContinuer, 1).Named("Buy").At(0, -1.9f)
            );
    }

    /// <summary>
    /// Reads ParamAchatCout, so the offer must be limited to the board before this runs.
    /// </summary>
    private void DisplayBonusCoup()
    {
        TextNbCoups.Text = "+" + ParamAchatCout.coups;
        Node[] boosters =
        [
            .. Boosters(ParamAchatCout)
                .Where(each => each.Count > 0)
                .Select(each => ParentBonus.Add(BoosterItem(each.Type, each.Count))),
        ];
        if (boosters is [var only])
        {
            // Equal gaps around the two items.
            float gap = (tailleDispo - sizeItem * 2) / 3;
            (ParentBonusCoups.LocalX, only.LocalX) = (SpreadX(0), SpreadX(1));
            only.SetScale(1.3f);
            return;

            float SpreadX(int i) => limiteGauche + sizeItem / 2 + gap * (i + 1) + sizeItem * i;
        }
        ParentBonusCoups.LocalX = 0.1f;
        // Zip stops at the shorter list, so an empty offer places nothing. Two boosters stand
        // level at y = 0; three or four use both rows, at y = 0.95 and −0.75.
        foreach (var (item, place) in boosters.Zip(BoosterPlaces))
            item.At(place.X, boosters.Length > 2 ? place.Y + 0.3f : 0);
    }

    /// <summary>
    /// Falls back to a colour bomb picture when CellArt has no icon for the type.
    /// </summary>
    private static Node BoosterItem(ModelPiece.Type type, int count) =>
        Group(
            Kit.Icon(CellArt.Icon(type) ?? CellArt.ColourBombs[1], sizeItem).Floating(),
            Kit.Caption(54, sizeItem, "+" + count).At(0.25f, -0.6f)
        );
}
