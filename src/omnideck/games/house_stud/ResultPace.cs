namespace Omnideck.Games.HouseStud;

/// <summary>How long a pay table's result stands, in seconds.</summary>
/// <param name="BeforeBanner">From the first chip of a win to the banner.</param>
/// <param name="AmountStays">How long the banner's amount of a win stays.</param>
/// <param name="UnderBanner">From the banner to the chips' going.</param>
public readonly record struct ResultPace(float BeforeBanner, float AmountStays, float UnderBanner);
