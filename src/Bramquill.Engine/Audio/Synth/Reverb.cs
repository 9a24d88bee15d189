/*
 * Feeds a mono signal through two independent delay networks, one for each output side, and adds
 * the result to an interleaved stereo buffer. Process runs Side for both channels, and Side calls
 * Channel.Next once for each input sample, in order, because each call moves the delay lines on by
 * one. Those lines live as long as the Reverb, so a second Process call continues the tail of the
 * first.
 */
namespace Bramquill.Engine;

/// <summary>A small stereo room: parallel damped combs into allpasses, the right side slightly longer.</summary>
internal sealed class Reverb
{
    private static readonly int[] CombLengths = [1116, 1188, 1277, 1356, 1422, 1491];
    private static readonly int[] AllpassLengths = [556, 441, 341];
    private readonly Channel left;
    private readonly Channel right;

    public Reverb(double roomSize)
    {
        // Runs from 0.7 for room size 0 to 0.96 for 1; staying below 1 is what lets the tail die
        // away.
        var feedback = 0.7 + 0.26 * roomSize;
        left = new Channel(0, feedback);
        right = new Channel(23, feedback);
    }

    /// <summary>Adds the room's answer to <paramref name="input"/> into the stereo buffer.</summary>
    public void Process(float[] input, float[] stereo, double wet, bool sideBySide = true)
    {
        // the two sides share nothing, so they can run side by side
        if (sideBySide)
        {
            Parallel.Invoke(() => Side(left, input, stereo, 0, wet), () => Side(right, input, stereo, 1, wet));
        }
        else
        {
            Side(left, input, stereo, 0, wet);
            Side(right, input, stereo, 1, wet);
        }
    }

    private static void Side(Channel channel, float[] input, float[] stereo, int offset, double wet)
    {
        for (var i = 0; i < input.Length; i++)
        {
            // Each side writes only its own interleaved slot, so the two can run at once; stereo
            // needs at least twice the length of input.
            stereo[2 * i + offset] += (float)(channel.Next(input[i] * 0.12) * wet);
        }
    }

    private sealed class Channel
    {
        private readonly double[][] combs;
        private readonly int[] combPos;
        private readonly double[] combLow;
        private readonly double[][] passes;
        private readonly int[] passPos;
        private readonly double feedback;

        public Channel(int spread, double feedback)
        {
            this.feedback = feedback;
            combs = [.. CombLengths.Select(l => new double[l + spread])];
            combPos = new int[combs.Length];
            combLow = new double[combs.Length];
            passes = [.. AllpassLengths.Select(l => new double[l + spread])];
            passPos = new int[passes.Length];
        }

        public double Next(double x)
        {
            var sum = 0.0;
            for (var c = 0; c < combs.Length; c++)
            {
                var buf = combs[c];
                // The old value is read before the new one goes in, so an echo returns after one
                // full buffer length, duller each round through combLow.
                var y = buf[combPos[c]];
                combLow[c] = y * 0.6 + combLow[c] * 0.4;
                buf[combPos[c]] = x + combLow[c] * feedback;
                if (++combPos[c] == buf.Length)
                {
                    combPos[c] = 0;
                }

                sum += y;
            }

            for (var a = 0; a < passes.Length; a++)
            {
                var buf = passes[a];
                var b = buf[passPos[a]];
                // Half of the delayed value goes back into the line and the incoming sum is taken
                // off the output, which spreads the comb echoes into a denser tail.
                buf[passPos[a]] = sum + b * 0.5;
                sum = b - sum;
                if (++passPos[a] == buf.Length)
                {
                    passPos[a] = 0;
                }

            }

            return sum;
        }
    }
}
