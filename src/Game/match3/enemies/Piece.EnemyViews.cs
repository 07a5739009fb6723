/*
 * Makes and refreshes the view of the enemy in a cell. MakeEnemyView builds it hidden, with its
 * effects under a separate parent; GestionCasesPirate then chooses the backdrop, passes on the
 * data and sets the facing. Face turns the enemy to its target before a throw.
 */
using Type = MarvoZindo.Game.Match3.ModelPiece.Type;

namespace MarvoZindo.Game.Match3;

public sealed partial class Piece
{
    private const int TurnsToCharge = 2;

    /// <summary>
    /// The backdrop now on show, kept so that the next refresh can hide it and an expulsion can
    /// fade it; null when the content has none.
    /// </summary>
    private SpriteView? shownBackdrop;

    /// <summary>The view of the enemy that the cell holds.</summary>
    public PiratePiece Enemy => Vue<PiratePiece>(type);

    private PiratePiece_Sorcier P_Pirate_Sorcier => Vue<PiratePiece_Sorcier>(Type.sorcier);
    private EnemyEffect EnemyFX => Enemy.FX ?? throw new InvalidOperationException($"{type} sends nothing.");

    private PiratePiece? MakeEnemyView(Type kind)
    {
        if (PiratePiece.Make(kind) is not { } view)
            return null;
        view.Reset();
        // Effects hang from ParentFX rather than from the body, so they do not move with it.
        ParentFX.With(view.Effects);
        // The cannibal has its own parent because Bite slides that node onto the meal.
        return (kind == Type.cannibale ? ParentCannibale : ParentPirates).Add(view.Hidden());
    }

    private void GestionCasesPirate(bool isSetData)
    {
        SpriteView? backdrop =
            Is4Cases ? Pirate_Fond
            : IsPoseidon ? Poseidon_Fond
            : null;
        // Hides the old backdrop only if it changes, so an unchanged one is not switched off and
        // on.
        shownBackdrop?.SetActive(shownBackdrop == backdrop);
        (shownBackdrop = backdrop)?.Ordered(BaseOrder(posY)).SetActive(true);

        if (isSetData)
        {
            // Views are kept and used again, so new data must clear what earlier enemies left,
            // including a backdrop faded by an expulsion.
            foreach (PiratePiece made in views.Values.OfType<PiratePiece>())
                made.Reset();
            backdrop?.Faded(1);
        }
        if (shownView is not PiratePiece view)
            return;

        view.SetDatas(data);
        // A plain refresh keeps the side Poseidon last turned to; new data lets the view choose
        // again, and the result is remembered below.
        if (IsPoseidon && !isSetData)
            view.FacesRight = isFacingRightPoseidon;
        else if (view.Look.Turns)
            view.SetFaceForwardBegin(posX);

        if (IsPoseidon)
            isFacingRightPoseidon = view.FacesRight;
        else if (type == Type.MecCrabe)
            view.EnableSpriteSP5MecCrabe(true);
        else if (type == Type.sorcier)
            ShowWizardCharge();
    }

    private void ShowWizardCharge() => P_Pirate_Sorcier.ShowCharge(compteurTourSorcier >= TurnsToCharge);

    /// <summary>Turns the enemy to a cell, and takes what it sends into the hand on that side.</summary>
    private void Face(Piece target)
    {
        // Turn first: ToHand needs the side that results.
        Enemy.SetFaceCase(posX, target.posX);
        EnemyFX.ToHand(Enemy.FacesRight);
    }
}
