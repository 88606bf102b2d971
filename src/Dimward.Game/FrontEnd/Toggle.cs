namespace Dimward.Game.FrontEnd;

/// <summary>An on/off switch worked by a button, with a surprise for whoever clicks it three times in quick succession.</summary>
public sealed class Toggle : Behaviour
{
    private const int EasterEggClicks = 3;

    public bool _isOn;
    public readonly SceneEvent _onToggleOn = new();
    public readonly SceneEvent _onToggleOff = new();
    public bool _easterEggEnabled = true;

    /// <summary>The longest gap, in seconds of game time, between two clicks that count as quick.</summary>
    public float _easterEggTimeWindow = 1;

    public readonly SceneEvent _onEasterEggTriggered = new();
    public Picture? _checkmarkImage;
    public Texture? _checkmarkSprite;
    public PushButton? _button;

    private int _clickCount;
    private float _lastClickTime;

    public bool IsOn() => _isOn;

    /// <summary>Sets the state without raising an event.</summary>
    public void SetState(bool isOn)
    {
        _isOn = isOn;
        RefreshCheckmark();
    }

    protected override void OnCreate()
    {
        Required(_button).Clicked.Listen(OnButtonClick);
        RefreshCheckmark();
    }

    private void OnButtonClick()
    {
        if (_easterEggEnabled && CountQuickClick() >= EasterEggClicks)
        {
            _onEasterEggTriggered.Raise();
            _clickCount = 0;
            return;
        }

        _isOn = !_isOn;
        (_isOn ? _onToggleOn : _onToggleOff).Raise();
        RefreshCheckmark();
    }

    private int CountQuickClick()
    {
        _clickCount = Clock.Time - _lastClickTime > _easterEggTimeWindow ? 1 : _clickCount + 1;
        _lastClickTime = Clock.Time;
        return _clickCount;
    }

    private void RefreshCheckmark()
    {
        _checkmarkImage?.Enabled = _isOn;
        if (_isOn && _checkmarkSprite is not null)
            _checkmarkImage?.Texture = _checkmarkSprite;
    }
}
