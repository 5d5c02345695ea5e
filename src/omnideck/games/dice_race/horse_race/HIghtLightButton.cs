/*
 * Keeps the lit image that it also hands to Toggle, so that StartHightLight can fade that node
 * alone, back and forth between full and half opacity.
 */
namespace Omnideck.Games.DiceRace.HorseRace;

/// <summary>A choice whose lit look can be set pulsing.</summary>
public sealed class HIghtLightButton : Toggle
{
    private const float TimeFade = 0.5f;
    private const float AlphaFade = 0.5f;

    private readonly Node _hightLightImage;

    public HIghtLightButton(Node normalImage, Node hightLightImage)
        : base(normalImage, hightLightImage) => _hightLightImage = hightLightImage;

    public void StartHightLight() => ObjectAnimUtils.FadeTo(1, AlphaFade, _hightLightImage, TimeFade).Yoyo();
}
