namespace Game;

/// <summary>Why an advert could not be loaded or shown.</summary>
public sealed class VelmoraError(string description, int code)
{
    public string getDescription() => description;

    public int getCode() => code;

    public int getErrorCode() => code;

    public override string ToString() => FormattableString.Invariant($"{code} : {description}");
}
