/*
 * Moves one coin picture through three phases: a slowing burst, a curved flight and, once the
 * picture is hidden, a count from 0 to the coin's share. CoinsAmt.Run calls Run with each step and
 * adds up the results, which stay 0 until arrival. The group is finished when that sum equals the
 * whole amount, so each coin has to end on exactly its share.
 */
namespace Vantor.Game.UI;

public partial class CoinsAmt
{
    /// <summary>One coin: it bursts outward, curves to the label and then counts its share up.</summary>
    public class coinsUnit
    {
        private const float BurstTime = 0.4f;
        private const float BurstSpeed = 5;
        private const float BurstScale = 2;
        private const float CountTime = 0.5f;
        /// <summary>
        /// Brings the speed from 5 to 0 over the burst: -12.5 per second, so the coin gets about 1
        /// unit away.
        /// </summary>
        private const float addSpeedValue = -BurstSpeed / BurstTime;

        private readonly clTimerBetweenValue tbv;
        private readonly clTimerBetweenValue boomScale = new(BurstTime, 1f, BurstScale, false);
        private readonly SceneObject obj;
        private readonly int AddCoinNum;
        private readonly bool isLeft;
        private readonly Vector3 aimPos;
        private readonly Action callback;
        private readonly Vector3 speedDir;

        private clTimerBezierCurve? tbc;
        private bool isFinish;
        private float speedValue = BurstSpeed;

        public coinsUnit(SceneObject coin, int share, Vector3 direction, bool isLeft, Vector3 aim, Action onArrival)
        {
            obj = coin;
            AddCoinNum = share;
            speedDir = direction;
            this.isLeft = isLeft;
            aimPos = aim;
            callback = onArrival;
            tbv = new clTimerBetweenValue(CountTime, 0f, share, false);
            obj.LocalScale = Vector3.One;
        }

        /// <summary>Advances the coin and returns how much of its share it has counted.</summary>
        public int Run(float dt)
        {
            if (isFinish)
            {
                var counted = (int)tbv.fRun(dt);
                // The cast cuts off fractions, so the end returns the share itself; a total one
                // short would keep CoinsAmt.Run from finishing.
                return tbv.isFinished() ? AddCoinNum : counted;
            }

            if (tbc == null)
            {
                Burst(dt);
            }
            else
            {
                Fly(tbc, dt);
            }

            return 0;
        }

        /// <summary>Draws the coin's own curve from where it is to the target.</summary>
        public void InitRun(Vector3 aim)
        {
            var begin = obj.Position;
            var way = aim - begin;
            float side = isLeft ? 1 : -1;
            // The sideways bend grows with the square of the distance: over 10 units it is at most
            // 10 * 10 * 0.04 = 4. The sign of side sends the two halves of the group to opposite
            // sides.
            var bend = way.RotateByZ(90) * (way.Length() * Chance.Range(0f, 0.04f) * side);
            // Left coins are drawn towards the target at once; for the others side makes the
            // factor negative, which pulls the curve back behind the start.
            var first = begin + (way * (Chance.Range(0f, 0.25f) * side)) + bend;
            var second = begin + (way * Chance.Range(0.5f, 1f)) + bend;
            tbc = new clTimerBezierCurve(Chance.Range(0.4f, 0.6f), begin, first, second, aim);
        }

        private void Burst(float dt)
        {
            obj.Position += speedDir * (speedValue * dt);
            obj.SetNormalLocalScale(boomScale.fRun(dt));
            speedValue += addSpeedValue * dt;
            if (boomScale.isFinished())
            {
                InitRun(aimPos);
            }
        }

        private void Fly(clTimerBezierCurve curve, float dt)
        {
            var next = curve.run(dt);
            // Turned before it moves, as the direction is the step from the old position to the
            // next.
            obj.RotateBySpeedDir(next - obj.Position);
            obj.Position = next;
            obj.SetNormalLocalScale(Maths.Lerp(BurstScale, 1, curve.GetRate()));
            if (curve.isFinished())
            {
                ABAudioManager.m_Instance.AddSound("audio_coin1");
                isFinish = true;
                obj.Active = false;
                callback();
            }
        }
    }
}
