namespace MarvoZindo.Service.Wheels;

/// <summary>The sequence of reward wheels: the price of each in gems, and its gains of rum.</summary>
[ContentFile("blocks/roue")]
public sealed record WheelsBlock(int[] PrixRoues, int[][] GainsRoues);
