using Qrv.Domrel.Core.CustomBehaviour;
using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Physics;
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Playthrough;

// The regulator is thrown full ahead and then full astern; every instrument and follower on the board must answer each time.
internal sealed partial class WorkshopWalkthrough
{
    private const float RegulatorThrow = 60f;
    private static readonly ShaderId TapeOffset = "_MainTex_ST";

    private void WorkGauges()
    {
        Player.GoTo("Gauges");
        var (index, cutOff) = (Find("Index"), Find("Cut-off"));
        var (indexAtStop, cutOffAtStop) = (index.Position, cutOff.Position);
        Expect(() => !WhistleCanBeBlown, seconds: 0, "the whistle cannot be blown at Stop");

        Player.Turn("Regulator", 56f);
        var ahead = RegulatorPhase;
        Expect(() => ahead > 0.9f, seconds: 0, $"the regulator stands near full ahead, at {ahead}");
        ExpectFollowers(ahead);
        Expect(() => Vector3.Distance(index.Position, indexAtStop) > 0.1f, seconds: 0, "the index rides along the quadrant");
        Expect(() => Vector3.Distance(index.Position, Find("Tip").Position + new Vector3(0f, 0.018f, -0.02f)) < 0.002f, seconds: 0);
        Expect(() => Vector3.Distance(cutOff.Position, cutOffAtStop) > 0.05f, seconds: 0, "the cut-off slides along");
        Expect(() => Tape("Gear tape").Z > 0.25f, seconds: 0, "the gear tape shows Ahead");
        Expect(() => Find("Fire").GetComponent<LightForCore>()?.LightIntensity > 0.8f, seconds: 0, "the fire burns brighter");
        Expect(() => MaterialOf("Dome")?.GetFloat("_Shine") > 1.2f, seconds: 0, "the dome gleams");
        Expect(() => MaterialOf("Sight glass")?.GetFloat("_OL_SM_Step1") > 0.3f, seconds: 0, "the sight glass opens");
        Expect(() => WhistleCanBeBlown, seconds: 0, "the whistle can be blown full ahead");
        Player.Click("Whistle button");
        ExpectLit("whistle");
        Game.Shot("Gauges full ahead");

        Player.Turn("Regulator", -112f);
        var astern = RegulatorPhase;
        Expect(() => astern < 0.1f, seconds: 0, $"the regulator stands near full astern, at {astern}");
        ExpectFollowers(astern);
        Expect(() => Tape("Gear tape").Z < -0.25f, seconds: 0, "the gear tape shows Astern");
        Expect(() => !WhistleCanBeBlown, seconds: 0, "the whistle cannot be blown astern");
        Game.Rest();
        Game.Shot("Gauges full astern");
        Player.GoBack();
    }

    /// <summary>What answers the regulator whichever way it is thrown, for the phase at which it stands.</summary>
    private void ExpectFollowers(float phase)
    {
        var signed = (2f * phase) - 1f;
        ExpectAngle("Steam needle", Scalar.LerpClamped(80f, -80f, phase));
        ExpectAngle("Direction needle", 50f * signed);
        ExpectAngle("Telegraph", RegulatorThrow * signed);
        ExpectAngle("Repeater", 90f * signed);
        ExpectAngle("Answer needle", -90f * signed);
        Expect(() => MathF.Abs(Scalar.DeltaAngle(AngleOf("Left arm"), 0f)) > 50f, seconds: 0, "the governor's balls fly out");
        Expect(() => Tape("Speed tape").W > 0.3f, seconds: 0, "the speed tape rolls up to the top figures");
    }

    private void ExpectAngle(string name, float degrees) => Expect(
        () => MathF.Abs(Scalar.DeltaAngle(AngleOf(name), degrees)) < 2f, seconds: 1, $"\"{name}\" stands at {AngleOf(name)}, not {degrees}");

    private float RegulatorPhase => Find("Regulator").GetComponent<SnapNormalRotationActionObject>()?.getRotatingPhase() ?? float.NaN;

    private bool WhistleCanBeBlown => Find("Whistle button").GetComponent<Collider>()?.Enabled == true;

    private Vector4 Tape(string name) => MaterialOf(name)?.GetVector(TapeOffset) ?? Vector4.Zero;

    private Material? MaterialOf(string name) => Find(name).GetComponent<MeshRenderer>()?.Material;
}
