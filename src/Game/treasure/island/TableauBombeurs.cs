namespace MarvoZindo.Game.Treasure;

// TODO
public sealed partial class TableauBombeurs : Component
{
    public Label TxtCompleteEtape { get; } = Kit.Caption(40, 5);

    public void ShowTableau(TreasureIsland treasureIsland) { }
}
