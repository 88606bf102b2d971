using Dimward.Game.Items;

namespace Dimward.Game.Puzzles;

/// <summary>The socket for one valve wheel.</summary>
public sealed class VentilSlot : Behaviour
{
    public string requiredVentilID = "default_ventil";
    public bool isVentilInstalled;
    public readonly SceneEvent onVentilInstalled = new();
    public readonly SceneEvent onVentilRemoved = new();

    /// <summary>The model of the wheel in the socket; hidden at the start.</summary>
    public SceneObject? ventilVisual;

    public bool IsVentilInstalled() => isVentilInstalled;

    /// <summary>Installs the valve in the hand if it is the right one, and tells whether it did.</summary>
    public bool TryInstallVentil()
    {
        if (isVentilInstalled || !Ventil.IsVentilInHand(requiredVentilID))
        {
            Log.Info(isVentilInstalled ? "Вентиль уже установлен!" : "Нужный вентиль не в руках!");
            return false;
        }

        InstallVentil();
        return true;
    }

    public void CheckAndInstallVentil() => TryInstallVentil();

    /// <summary>Counts as installed whatever the hand holds; only the right valve is taken and shown.</summary>
    public void InstallVentil()
    {
        if (isVentilInstalled)
            return;

        isVentilInstalled = true;
        if (Ventil.IsVentilInHand(requiredVentilID))
        {
            Hand.UseUpItem();
            ventilVisual?.SetActive(true);
        }

        onVentilInstalled.Raise();
        Log.Info("Вентиль успешно установлен!");
    }

    /// <summary>Empties the socket. The player does not get the valve back.</summary>
    public void RemoveVentil()
    {
        if (!isVentilInstalled)
            return;

        isVentilInstalled = false;
        ventilVisual?.SetActive(false);
        onVentilRemoved.Raise();
        Log.Info("Вентиль удален!");
    }

    protected override void OnStart() => ventilVisual?.SetActive(false);
}
