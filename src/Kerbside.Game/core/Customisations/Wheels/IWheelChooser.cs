namespace Kerbside.Game;

/// <summary>What the two ways of choosing wheels have in common.</summary>
interface IWheelChooser
{
    void SetupWheels();
    void ResetWheels();
    void PreviousWheelType();
    void NextWheelType();
    void SaveWheel();
}
