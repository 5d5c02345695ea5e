/*
 * Plays the show for faces that the caller passes in, so nothing here affects the outcome.
 * DoShakeEffect runs covering, shaking and uncovering as one routine, and ends with the shaker
 * gone and the result panel docked at the place given to the constructor. The panel then stays
 * until HideResultPanel, or until the next covering removes it. ShowResultNoAnim goes straight to
 * the panel without the cup.
 */
namespace Omnideck.Games.DiceRace.SicBo;

/// <summary>The show of a throw that is already decided: the table darkens, the cup comes down and is shaken, and the dice roll out from under it.</summary>
public sealed class SicboDiceShaker : Node
{
    private const float DarkenTime = 0.5f;
    private const float DropTime = 0.2f;
    private const float ShakeTime = 1;
    private const float SlamTime = 0.1f;
    private const float Suspense = 0.4f;
    private const float LiftTime = 0.9f;
    private const float TumbleTime = 1.3f;
    private const float GlowTime = 1;
    private const float DicePause = 2.6f;
    private const float TotalPause = 1.9f;
    private const float LeaveTime = 0.5f;
    private const float BrightenTime = 0.95f;
    private const float OutOfSight = 720;
    private const float RestY = -10;
    private const float RaysScale = 2.2f;

    /// <summary>From back to front.</summary>
    private static readonly Vector2[] _diceRests = [new(-92, 18), new(96, 10), new(-2, -64)];

    private readonly Vector2 _resultRest;
    private readonly Mask _blackout = new(Color.Black.Faded(0.76f));
    private readonly Node _shaker = new();
    private readonly Sprite _rays = new(ShakerArt.Rays);
    private readonly Sprite _glass = new(ShakerArt.Glass);
    private readonly Sprite _bottle = new(ShakerArt.Cup);
    private readonly Particles _lightParticle = new(Icons.Star, Icons.Spark) { Size = new Vector2(380, 180), Burst = 36, PerSecond = 16, Speed = 300, Lifetime = 1.4f };
    private readonly TumblingDie[] _listDice = [.. _diceRests.Select(_ => new TumblingDie())];
    private readonly SicboResultPanelShaker _resultPanel = new();

    // How the dice lie before the shake and how they roll is decoration, and must not change what a seed throws.
    private readonly Random _random = new(1);

    /// <param name="resultRest">Where the result waits while the board is paid.</param>
    public SicboDiceShaker(Vector2 resultRest)
    {
        (_resultRest, Layer) = (resultRest, SortingLayer.TopUI);
        // Children are listed from back to front: the blackout lies under the whole show and the
        // result over it. Inside the shaker the dice lie on the plate, behind the glass and the
        // cup.
        this.With(
            _blackout.Hidden(),
            _rays.At(0, RestY).Hidden(),
            _lightParticle.Hidden(),
            _shaker.With([new Sprite(ShakerArt.Plate), .. _listDice, _glass.At(0, ShakerArt.CoverRise), _bottle]).Hidden(),
            _resultPanel);
    }

    /// <summary>
    /// The three parts are lazy iterators, so Concat begins each one only when the one before has
    /// run out. The returned Wait covers the whole show.
    /// </summary>
    public Wait DoShakeEffect(IReadOnlyList<int> listDice) => StartRoutine(AnimCover().Concat(AnimShake()).Concat(AnimUncover(listDice)));

    public void ShowResultNoAnim(IReadOnlyList<int> listCurrentDice)
    {
        _resultPanel.ShowPanel(listCurrentDice);
        HideBlackMask();
    }

    public void Hide() => _shaker.Active = _rays.Active = _lightParticle.Active = false;

    public void HideLightningEffect()
    {
        _lightParticle.FadeTo(0, LeaveTime);
        _rays.FadeTo(0, LeaveTime);
    }

    public void HideResultPanel() => _resultPanel.Hide();

    private IEnumerable<Wait> AnimCover()
    {
        // A panel from the last round may still be fading, so it is stopped at once and cannot
        // show an old result during this throw.
        _resultPanel.HideImmediately();
        _blackout.Active = true;
        yield return ObjectAnimUtils.FadeTo(0.35f, 1, _blackout, DarkenTime);

        // These faces are only what lies on the plate before the shake. Next excludes its upper
        // bound, so they run from 1 to 6; AnimUncover lays the real ones.
        foreach (var (die, rest) in _listDice.Zip(_diceRests))
        {
            die.At(rest).Lay(_random.Next(1, 7), RandomTurn());
        }

        (_shaker.Active, _glass.Active, _bottle.Alpha, _bottle.Angle) = (true, true, 1, 0);
        // The cup's place is relative to the shaker, so it stays out of sight while the plate
        // drops in. Its alpha and angle were reset above because the last uncovering left it
        // tilted and transparent.
        _bottle.At(0, OutOfSight);
        _shaker.At(0, OutOfSight).MoveYTo(RestY, DropTime).Eased(Ease.OutCubic);
        // The drop is not awaited itself. This wait of 0.4 s covers its 0.2 s and leaves another
        // 0.2 s to see the dice before the cup falls.
        yield return Wait.Seconds(2 * DropTime);
        yield return _bottle.MoveYTo(ShakerArt.CoverRise, DropTime).Eased(Ease.OutCubic);
        _glass.Active = false;
        yield return _shaker.ScaleTo(new Vector2(1, 0.8f), DropTime).Yoyo(2);
    }

    private IEnumerable<Wait> AnimShake()
    {
        SoundManager.PlaySoundEffect(AudioName.SICBO_SHAKE);
        // The rise is not awaited, so it fills the first half of the shake that runs beside it.
        _shaker.MoveYTo(RestY + 90, ShakeTime / 2).Eased(Ease.OutExpo);
        yield return _shaker.Shake(degrees: 30, ShakeTime, swings: 11);
        // The slam takes 0.1 s inside the 0.4 s of suspense, so the cup is down well before it is
        // lifted.
        _shaker.MoveYTo(RestY, SlamTime);
        yield return Wait.Seconds(Suspense);
    }

    private IEnumerable<Wait> AnimUncover(IReadOnlyList<int> listDice)
    {
        _bottle.MoveTo(new Vector2(430, 330), LiftTime).Eased(Ease.OutCubic);
        _bottle.RotateTo(-70, LiftTime);
        // The fade waits for half the lift, so the cup is solid until 0.45 s and gone at 0.9 s.
        _bottle.FadeTo(0, LiftTime / 2).Delayed(LiftTime / 2);
        foreach (var (index, die) in _listDice.Index())
        {
            // Each die rolls longer than the one before: 1.3, 1.534 and 1.768 s. All are shorter
            // than DicePause, so the dice lie still before the total appears.
            var seconds = TumbleTime * (1 + (0.18f * index));
            // The decided face replaces the random one just as the cup starts to lift. The list
            // must hold a face for each die, or the index is out of range.
            die.Lay(listDice[index], RandomTurn());
            die.Tumble(seconds, RandomTurn());
            // The dice start at 60% of their distance from the centre and spread out to their
            // rests.
            die.At(0.6f * _diceRests[index]).MoveTo(_diceRests[index], seconds);
        }

        DoLightningEffect();
        yield return Wait.Seconds(DicePause);
        _resultPanel.ShowPanel(listDice);
        yield return Wait.Seconds(TotalPause);

        HideLightningEffect();
        _resultPanel.Dock(_resultRest);
        yield return _shaker.MoveYTo(OutOfSight, LeaveTime).Eased(Ease.OutCubic);
        // The shaker is hidden only once it has moved out. The brightening is not awaited, so the
        // routine ends while the table is still growing lighter.
        Hide();
        HideBlackMask();
    }

    private void HideBlackMask() => _blackout.FadeTo(0, BrightenTime).Then(() => _blackout.Active = false);

    /// <summary>
    /// Undoes what HideLightningEffect left behind: the particles get their alpha back directly,
    /// the rays through a fade from 0. The turn of the rays lasts 2.6 + 1.9 + 0.5 = 5 s, until
    /// their fade-out is over.
    /// </summary>
    private void DoLightningEffect()
    {
        (_rays.Active, _lightParticle.Active, _lightParticle.Alpha) = (true, true, 1);
        ObjectAnimUtils.FadeTo(0, 1, _rays, GlowTime);
        _rays.Scaled(1).ScaleTo(RaysScale, GlowTime);
        ObjectAnimUtils.RotateTo(_rays, Vector3.Zero, new Vector3(0, 0, -50), DicePause + TotalPause + LeaveTime);
    }

    private float RandomTurn() => MathF.Tau * _random.NextSingle();
}
