namespace MarvoZindo.Service.Treasure;

/// <summary>The price in rum of every move on the road to the cave.</summary>
/// <param name="Boats">For each boat layout, the prices of the three parts of each stage.</param>
/// <param name="CaveShownAtStage">The boat stage at which a player who has not seen the gifts is led to them.</param>
[ContentFile("economy/treasure")]
public sealed record TreasureEconomy(
    int BoatLayout,
    Dictionary<int, int[][]> Boats,
    int CaveShownAtStage,
    int[] Islands,
    int DiscoveryRum,
    DynamiteBoard[] Crates
);
