namespace Marchfield.Engine;

/// <summary>A moment of a clip; without a clip, the rest pose.</summary>
public readonly record struct ClipTime(PuppetClip? Clip, float Time);

/// <summary>Where every bone of a puppet is at one moment, y down.</summary>
public sealed class Pose(PuppetData data)
{
    private readonly BonePose[] local = new BonePose[data.Bones.Length];
    private BonePose[]? fading;
    private float[]? reaches;

    public PuppetData Data { get; } = data;

    public Matrix3x2[] Places { get; } = new Matrix3x2[data.Bones.Length];

    public float[] Opacities { get; } = new float[data.Bones.Length];

    /// <summary>The bones whose parts show, back to front.</summary>
    public IEnumerable<(PuppetPart Part, Matrix3x2 Place, float Opacity)> Shown => Data.Bones.Index()
        .Where(bone => bone.Item.Part >= 0 && Opacities[bone.Index] > 0)
        .Select(bone => (Data.Parts[bone.Item.Part], Places[bone.Index], Opacities[bone.Index]));

    /// <summary>Takes the pose of <paramref name="now"/>, with the given share of an earlier one left in it.</summary>
    /// <param name="grain">
    /// How far, in the puppet's units, a point of it may move before it is drawn elsewhere; 0 for exactly. Each bone holds its place on
    /// its parent until a step moves a point that far, so that all that hangs on it moves with it in one frame.
    /// </param>
    public Pose Set(ClipTime now, string skin = "", ClipTime earlier = default, float earlierShare = 0, float grain = 0)
    {
        Sample(now, local);
        if (earlierShare > 0)
        {
            Sample(earlier, fading ??= new BonePose[local.Length]);
            for (var i = 0; i < local.Length; i++)
            {
                local[i] = BonePose.Lerp(local[i], fading[i], earlierShare);
            }
        }

        if (grain > 0)
        {
            Coarsen(grain);
        }

        for (var i = 0; i < local.Length; i++)
        {
            var bone = Data.Bones[i];
            var opacity = bone.Skin.Length == 0 || bone.Skin == skin ? local[i].Alpha : 0;
            Places[i] = bone.Parent < 0 ? local[i].Matrix : local[i].Matrix * Places[bone.Parent];
            Opacities[i] = bone.Parent < 0 ? opacity : opacity * Opacities[bone.Parent];
        }

        return this;
    }

    /// <summary>Paints from the drawings themselves, y down. Slow: for still pictures, not for every frame.</summary>
    public void Paint(SKCanvas canvas)
    {
        foreach (var (part, m, opacity) in Shown)
        {
            using var veil = opacity < 1 ? new SKPaint { Color = Color.White.WithAlpha(opacity).ToSkia() } : null;
            canvas.Save();
            canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
            canvas.Translate(part.Corner.X, part.Corner.Y);
            part.Sprite.Paint(canvas, veil);
            canvas.Restore();
        }
    }

    // A turn or a stretch of a bone moves no point farther than the reach of all that hangs on it, times its share.
    private void Coarsen(float grain)
    {
        reaches ??= Reaches();
        for (var i = 0; i < local.Length; i++)
        {
            var (bone, share) = (local[i], grain / reaches[i]);
            var turn = float.RadiansToDegrees(share);
            local[i] = bone with
            {
                X = Steps(bone.X, grain), Y = Steps(bone.Y, grain), Turn = Steps(bone.Turn, turn), Skew = Steps(bone.Skew, turn),
                Width = Steps(bone.Width, share), Height = Steps(bone.Height, share),
            };
        }

        static float Steps(float value, float step) => MathF.Round(value / step) * step;
    }

    /// <summary>How far each bone's parts, and those of the bones on it, reach from its joint at rest.</summary>
    private float[] Reaches()
    {
        var (places, found) = (new Matrix3x2[local.Length], new float[local.Length]);
        for (var i = 0; i < places.Length; i++)
        {
            var bone = Data.Bones[i];
            places[i] = bone.Parent < 0 ? bone.Rest.Matrix : bone.Rest.Matrix * places[bone.Parent];
            if (bone.Part < 0)
            {
                continue;
            }

            var part = Data.Parts[bone.Part];
            foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One])
            {
                var point = Vector2.Transform(part.Corner + (corner * part.Sprite.Size), places[i]);
                for (var holder = i; holder >= 0; holder = Data.Bones[holder].Parent)
                {
                    found[holder] = Math.Max(found[holder], Vector2.Distance(point, places[holder].Translation));
                }
            }
        }

        return Array.ConvertAll(found, reach => Math.Max(1, reach));
    }

    private void Sample(ClipTime moment, BonePose[] poses)
    {
        for (var i = 0; i < poses.Length; i++)
        {
            poses[i] = Data.Bones[i].Rest;
        }

        foreach (var track in moment.Clip?.Tracks ?? [])
        {
            poses[track.Bone] = poses[track.Bone].With(track.Channel, track.At(moment.Time));
        }
    }
}
