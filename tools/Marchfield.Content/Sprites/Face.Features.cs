namespace Marchfield.Content.Sprites;

internal sealed partial class Face
{
    // An eye and its brow are drawn about the eye's middle, outer corner to the left, and the far pair is the near one mirrored and foreshortened.
    private IEnumerable<(string, string)> EyeDrawings()
    {
        var w = EyeWidth;
        var upper = 5 * (1 + (.28 * EyeSize));
        var lower = 3.6 * (1 + (.15 * EyeSize));
        var outer = new Dot(-w, .5 - (1.6 * Slant));
        var inner = new Dot(w, 1 + (.3 * Slant));
        yield return ("eye_line", new Sketch().Move(outer).Curve(new(-w / 2, -upper), new(w / 2, -upper), inner)
            .Curve(new(w * .375, lower + .4), new(-w / 2, lower + .4), outer).Close().ToString());
        yield return ("eye_lid", new Sketch().Move(outer.Shift(-1.5, .5)).Curve(new(-w / 2, -upper), new(w / 2, -upper), inner.Shift(1.5, .5))
            .Line(new(w + 2, -13)).Line(new(-w - 2, -13)).Close().ToString());
        yield return ("eye_upper", new Sketch().Move(outer.Shift(-1, .5)).Curve(new(-w / 2, -upper), new(w / 2, -upper), inner).ToString());
        var crease = 2.4 + (.5 * Math.Max(EyeSize, 0)) - (.6 * Math.Max(Deep, 0));
        yield return ("eye_folds", new Sketch().Move(outer.Shift(-1, -2.5)).Curve(new(-w / 2, -upper - crease), new(w / 2, -upper - crease), inner.Shift(0, -3))
            .Move(new(-w * .75, lower - .4)).Curve(new(-w / 4, lower + 1.1), new(w * .37, lower + .9), new(w * .87, lower - 1.1)).ToString());
        yield return ("brow_shape", Brow(w).ToString());
    }

    // A tapered stroke, heavy at the nose; a bushy one is ragged along its top.
    private Sketch Brow(double w)
    {
        var height = 7 + (1.2 * Math.Max(-Deep, 0)) - (.8 * Math.Max(Deep, 0));
        var inner = new Dot(w + 3, -height - 2 + (2.4 * Frown));
        var outer = new Dot(-w - 4, -height + (.4 * Frown) - (.8 * Slant));
        var bend = new Dot(-1, -height - 5.5 - (4 * Arch) + (1.2 * Frown));
        var thick = Math.Clamp(3.2 + (1.6 * Weight), 1.4, 6.5);
        var thin = Math.Clamp(1.3 + (.6 * Weight), .6, 3);
        const int Steps = 6;
        var bottom = new List<Dot>();
        var top = new List<Dot>();
        for (var step = 0; step <= Steps; step++)
        {
            var t = step / (double)Steps;
            var u = 1 - t;
            var at = (inner * (u * u)) + (bend * (2 * u * t)) + (outer * (t * t));
            var along = ((bend - inner) * (2 * u)) + ((outer - bend) * (2 * t));
            var length = Math.Sqrt((along.X * along.X) + (along.Y * along.Y));
            var up = new Dot(-along.Y / length, along.X / length);
            var width = (thick + ((thin - thick) * t)) * (1 + (.25 * Math.Sin(Math.PI * t)));
            var ragged = Bushy * (step % 2 == 0 ? .9 : -.3);
            bottom.Add(at);
            top.Add(at + (up * (width + ragged) * (up.Y > 0 ? -1 : 1)));
        }

        top.Reverse();
        return new Sketch().Move(bottom[0]).Lines(bottom.Skip(1)).Lines(top).Close();
    }

    // The ridge is the nose's edge against the far cheek; a hump bows it out, a snub hollows it and tips the end up.
    private IEnumerable<(string, string)> NoseDrawings()
    {
        var start = Bridge0;
        var tip = Tip;
        var mid = Mid;
        var hump = Math.Clamp(Bridge, -1, 1.2);
        var down = new Sketch().Move(start)
            .Curve(start.Shift(1.5 + (3.5 * hump), (tip.Y - start.Y) * .35), tip.Shift(-.5 + (.8 * hump), -6 - (1.5 * hump)), tip)
            .Curve(tip.Shift(.8, 3.5 + (.5 * NoseWidth)), tip.Shift(-3 - NoseWidth, 5.5 + Math.Min(Bridge, 0)), new(mid + 3.3, tip.Y + 4));
        yield return ("nose_ridge", down.ToString());
        var wings = Wings;
        var wing = new Sketch().Move(new(mid - (3.75 * wings), TipY - 4))
            .Curve(new(mid - (7.75 * wings), TipY - 1), new(mid - (6.75 * wings), TipY + 3), new(mid - (2.75 * wings), TipY + 3));
        if (NoseWidth > .5)
        {
            wing.Move(tip.Shift(1, -3)).Curve(tip.Shift(4, -1), tip.Shift(3.5, 3), tip.Shift(.5, 3));
        }

        yield return ("nose_wing", wing.ToString());
        yield return ("nostril", new Sketch().Move(new(mid - (2.75 * wings), TipY + 2.5)).Quad(new(mid + .25, TipY + .5), new(mid + (2.25 * wings), TipY + 3.5))
            .ToString());
        yield return ("nose_tip", new Sketch().Ellipse(tip.Shift(-5, -1), 4 + (2 * Math.Max(NoseWidth, 0)), 4 + Math.Max(NoseWidth, 0)).ToString());
        yield return ("tip_ink", Text(Math.Clamp(.27 * NoseWidth, 0, .4)));
    }

    // The far half of the mouth is foreshortened; a smile lifts the corners and a grim mouth turns them down.
    private IEnumerable<(string, string)> MouthDrawings()
    {
        var (at, half, near, far) = (MouthAt, MouthHalf, NearCorner, FarCorner);
        var (upper, lower) = (UpperLip, LowerLip);
        yield return ("lip_shape", new Sketch().Move(near)
            .Curve(at.Shift(-half * .55, -upper), at.Shift(-2.2, -upper - .6), at.Shift(0, -upper + 1))
            .Curve(at.Shift(2, -upper - .6), at.Shift(half * .5, -upper), far)
            .Curve(at.Shift(half * .5, lower * 1.25), at.Shift(-half * .6, lower * 1.25), near).Close().ToString());
        yield return ("lip_ink", Text(Math.Clamp(.33 + (.25 * Lips), .2, .65)));
        var sag = .6 + (.6 * Smile);
        var line = new Sketch().Move(near.Shift(-.8, .3)).Curve(at.Shift(-half * .45, sag), at.Shift(half * .4, sag), far.Shift(.6, .3));
        if (Smile > .4)
        {
            line.Move(near.Shift(-1.6, .8)).Line(near.Shift(-.4, -1.8));
        }

        yield return ("lip_line", line.ToString());
        yield return ("lip_shine", Lips > .3 ? new Sketch().Move(at.Shift(-2.5, lower * .5)).Line(at.Shift(2.5, lower * .5)).ToString() : "M0 0");
    }
}
