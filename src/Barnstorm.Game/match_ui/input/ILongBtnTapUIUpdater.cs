namespace Barnstorm.Game;

/// <summary>Shows how far a <see cref="LongTapButton"/> has been held, 0..1.</summary>
public interface ILongBtnTapUIUpdater
{
    void SetValue(float progress);
}
