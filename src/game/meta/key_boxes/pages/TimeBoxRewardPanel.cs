namespace Glyphfall.Game;

/// <summary>The page of the level key box. Start a box with <see cref="BoxRewardAlgorithm.SetBoxId"/> first.</summary>
public sealed class TimeBoxRewardPanel() : KeyBoxPanel("BoxReward", EventKey.E_TimeKeyChanged)
{
    private const int KeysPerVideo = 2;
    private const float CloseLead = 0.5f;

    protected override int KeysLeft => BoxRewardAlgorithm.BoxKeyCount();

    protected override float CloseDelay => ClaimShowTime - CloseLead;

    protected override void AddVideoKeys() => BoxRewardAlgorithm.AddKeyCount(KeysPerVideo);
}
