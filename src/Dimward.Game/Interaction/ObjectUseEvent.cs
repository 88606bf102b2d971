namespace Dimward.Game.Interaction;

/// <summary>Makes an object usable: a use raises an event, and the scene decides what that does.</summary>
public sealed class ObjectUseEvent : Behaviour
{
    public string _itemName = "";
    public string _interactionHint = "Press [E] to use";
    public readonly SceneEvent _onUse = new();

    /// <summary>A use switches world interaction off, so that later presses serve the dialog.</summary>
    public bool isDialog;
    public bool _isOneTimeAction;

    /// <summary>
    /// Whether a use would hurt the player now. Such a use is taken only while the thin ray that shows the thing's outline and
    /// prompt meets it, so that it never comes without its warning.
    /// </summary>
    public Func<bool>? isHarmful;

    private bool _hasBeenUsed;

    public bool IsDialog => isDialog;

    public string ItemName => _itemName;

    public string InteractionHint => _interactionHint;

    public void Use()
    {
        if (_isOneTimeAction && _hasBeenUsed)
            return;

        Log.Info($"Using item: {_itemName}");
        if (isDialog)
            InteractableSystem.SetInteractionAllowed(false);

        _onUse.Raise();
        _hasBeenUsed = true;
        if (_isOneTimeAction)
            Enabled = false;
    }
}
