namespace Kemblo.Engine;

/// <summary>A range a value is drawn from, evenly between its ends; one number is a range of one value.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public float Pick() => Min == Max ? Min : Chance.Range(Min, Max);
}
