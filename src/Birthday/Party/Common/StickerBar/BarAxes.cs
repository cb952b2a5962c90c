using static Birthday.Scripts.Common.StickerBarBase;

namespace Birthday.Scripts.Common;

/// <summary>Lets one piece of code serve upright and lying bars.</summary>
public static class BarAxes
{
    extension(Direction direction)
    {
        /// <summary>The axis that a bar's offset is added to.</summary>
        public Vec2 Axis => direction == Direction.Vertical ? (0, 1) : (1, 0);

        /// <summary>The way from one item to the next: down, or to the right.</summary>
        public Vec2 RowStep => direction == Direction.Vertical ? (0, -1) : (1, 0);

        public float Along(Vec2 vector) => direction == Direction.Vertical ? vector.Y : vector.X;

        public float Across(Vec2 vector) => direction == Direction.Vertical ? vector.X : vector.Y;

        /// <summary>Moves a point along the bar until it is level with another, and tells how far that was.</summary>
        public float Follow(ref Vec2 point, Vec2 to)
        {
            var distance = direction.Along(to - point);
            point += direction.Axis * distance;
            return distance;
        }
    }
}
