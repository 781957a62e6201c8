namespace LifeWeeks.Engine;

public enum ContentType
{
    Standard,

    /// <summary>Digits, with a minus sign only in front.</summary>
    IntegerNumber,

    /// <summary>Digits and one decimal mark ('.' or ','), with a minus sign only in front.</summary>
    DecimalNumber,

    /// <summary>
    /// Digits with any number of the marks that group thousands or set off decimals ('.', ',', spaces), with a
    /// minus sign only in front: an amount written as a culture writes it, whose reader decides what each mark means.
    /// </summary>
    GroupedNumber,
}
