/*
 * Pops a random face of the asked type up from nothing to full size, and clears the picture again
 * when its life time has run out in real time.
 */
namespace Omnideck.App.Views;

/// <summary>The face that pops up at a seat for a moment.</summary>
public sealed class EmoticonPlayer : Sprite
{
    private const float LifeTime = 2;
    private const float PopTime = 0.3f;

    private float _lifeTime = LifeTime;

    /// <summary>
    /// Scales the stay of faces shown from now on, not the pop: a factor of 0.5 gives 1 second.
    /// </summary>
    public void SetSpeed(float speed) => _lifeTime = LifeTime * speed;

    public void Show(EmoticonType type)
    {
        StopMotions();
        (Picture, Scale) = (EmoticonHolder.GetEmoticonSprite(type), Vector2.Zero);
        this.ScaleTo(1, PopTime).Eased(Ease.OutBack);
        AfterRealTime(_lifeTime, Dismiss);
    }

    public void Dismiss() => Picture = null;
}
