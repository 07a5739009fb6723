namespace MarvoZindo.Game.Social;

/// <summary>One day's reward; cash is in cents.</summary>
public sealed record ParamGainsMultibonus(int gain = 0, TypeGain type_gain = 0)
{
    public static ParamGainsMultibonus Default() => new(1, TypeGain.GEMS);

    public static ParamGainsMultibonus FromList(List<object?> pair) => new(pair.IntAt(0), (TypeGain)pair.IntAt(1));
}
