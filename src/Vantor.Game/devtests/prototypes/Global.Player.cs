/*
 * Walks a player's object in a straight line for a precomputed time. SimpleMove turns a target
 * into a unit direction and a duration, and Update spends that duration frame by frame. BindObj
 * has to come before Pos is used, and Speed has to be set before SimpleMove, which divides by it.
 */
namespace Vantor.Game.Core;

public partial class Global
{
    /// <summary>A player of the networked prototype, who walks in straight lines.</summary>
    public sealed class Player
    {
        public string DisplayName = "";
        public string PlayerId = "";
        public int PeerId;
        public SceneObject Obj = null!;
        public bool IsMoving;
        public Vector3 Dir;
        public float Speed;

        /// <summary>The seconds of movement that are left.</summary>
        public float MoveTime;

        public Vector3 Pos
        {
            get => Obj.Position;
            set => Obj.Position = value;
        }

        public bool CheckIsHost() => PeerId == HostPeerId;

        public void BindObj(SceneObject obj) => Obj = obj;

        public void SimpleMove(Vector3 aim)
        {
            var offset = aim - Pos;
            MoveTime = offset.Length() / Speed;
            Dir = offset.Normalized();
            IsMoving = true;
        }

        public void Update(float seconds)
        {
            if (!IsMoving)
            {
                return;
            }

            // Judged before the time is spent: with 0.01 s left and a frame of 0.016 s, just 0.01
            // s is walked and the move ends.
            IsMoving = seconds <= MoveTime;
            var used = Math.Min(seconds, MoveTime);
            MoveTime -= used;
            Pos += Vector3.Transform(Dir * Speed * used, Obj.Rotation);
        }
    }
}
