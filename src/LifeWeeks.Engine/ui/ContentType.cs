namespace LifeWeeks.Engine;

public enum ContentType
{
    Standard,

    /// <summary>Digits, with a minus sign only in front.</summary>
    IntegerNumber,

    /// <summary>Digits and one decimal mark ('.' or ','), with a minus sign only in front.</summary>
    DecimalNumber,
}
