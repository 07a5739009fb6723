namespace MarvoZindo.Service.Wheels;

/// <summary>The weight of each of a wheel's gains, the wheel that a video can pay for, and how long a sequence lasts.</summary>
[ContentFile("economy/wheels")]
public sealed record WheelsEconomy(int[] Odds, int VideoWheel, int ResetSeconds);
