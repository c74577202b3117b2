/*
 * Cuts a signal into overlapping windows, tapers and transforms each, and keeps their powers both
 * singly in Frames and averaged in Power. All the work happens in the constructor, through PowerOf
 * and Transform; the other methods only read the averages. Bins are turned into frequencies by
 * HertzOf, which depends on the window size.
 */
using System.Numerics;

namespace LaneRunner.Playtest.Listening;

/// <summary>The power of a mono signal by frequency, averaged over windows of a given size.</summary>
internal sealed class Spectrum
{
    private readonly int size;

    /// <param name="size">A power of two.</param>
    public Spectrum(float[] mono, int size, int hop)
    {
        this.size = size;
        Power = new double[size / 2];
        int windows = 0;
        // Only full windows count. With 10,000 samples, a size of 4096 and a hop of 2048, they
        // start at 0, 2048 and 4096, and the last 1808 samples go unused. A signal shorter than
        // one window leaves Power at zero and Frames empty.
        for (int start = 0; start + size <= mono.Length; start += hop, windows++)
        {
            double[] window = PowerOf(mono, start, size);
            Frames.Add(window);
            for (int bin = 0; bin < window.Length; bin++)
                Power[bin] += window[bin];
        }
        for (int bin = 0; bin < Power.Length; bin++)
            Power[bin] /= Math.Max(1, windows);
    }

    /// <summary>The mean power of each bin.</summary>
    public double[] Power { get; }

    /// <summary>The power of each bin, window by window.</summary>
    public List<double[]> Frames { get; } = [];

    /// <summary>
    /// At 44,100 Hz and a size of 4096 the bins lie about 10.8 Hz apart, so bin 100 is near 1077
    /// Hz.
    /// </summary>
    public double HertzOf(int bin) => (double)bin * Engine.Audio.SoundClip.SampleRate / size;

    /// <summary>The share of the power that lies between two frequencies.</summary>
    public double ShareBetween(double low, double high)
    {
        double inside = 0,
            all = 0;
        // Bin 0 is the constant offset, not a tone, and is left out of both sums.
        for (int bin = 1; bin < Power.Length; bin++)
        {
            all += Power[bin];
            // The lower edge belongs to the band and the upper does not, so a bin on the edge of
            // two adjoining bands counts once.
            if (HertzOf(bin) >= low && HertzOf(bin) < high)
                inside += Power[bin];
        }
        return all > 0 ? inside / all : 0;
    }

    /// <summary>
    /// The mean frequency weighted by power; silence gives 0 instead of a division by zero.
    /// </summary>
    public double Centroid()
    {
        double weighted = 0,
            all = 0;
        for (int bin = 1; bin < Power.Length; bin++)
        {
            weighted += HertzOf(bin) * Power[bin];
            all += Power[bin];
        }
        return all > 0 ? weighted / all : 0;
    }

    private static double[] PowerOf(float[] mono, int start, int size)
    {
        var values = new Complex[size];
        for (int i = 0; i < size; i++)
        {
            // Fades the window to zero at both ends, since a hard cut would smear power over
            // neighbouring bins.
            double hann = 0.5 - 0.5 * Math.Cos(2 * Math.PI * i / (size - 1));
            values[i] = mono[start + i] * hann;
        }
        Transform(values);
        // For a real signal the upper half of the result mirrors the lower, so half the bins are
        // enough.
        double[] power = new double[size / 2];
        for (int bin = 0; bin < power.Length; bin++)
            power[bin] = values[bin].Magnitude * values[bin].Magnitude;
        return power;
    }

    // In place, radix 2.
    private static void Transform(Complex[] values)
    {
        int n = values.Length;
        // Puts the values in bit-reversed order, which the merging below relies on. j counts up
        // with its bits reversed: for n = 8, index 1 trades places with 4 and 3 with 6. The test i
        // < j keeps a pair from being swapped back.
        for (int i = 1, j = 0; i < n; i++)
        {
            int bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            if (i < j)
                (values[i], values[j]) = (values[j], values[i]);
        }
        // Merges transforms of half the length into whole ones, doubling up to n. Both inputs are
        // read before either is overwritten, which is what lets it work in place.
        for (int length = 2; length <= n; length <<= 1)
        {
            Complex turn = Complex.FromPolarCoordinates(1, -2 * Math.PI / length);
            for (int i = 0; i < n; i += length)
            {
                Complex w = Complex.One;
                for (int k = 0; k < length / 2; k++)
                {
                    Complex even = values[i + k],
                        odd = values[i + k + length / 2] * w;
                    values[i + k] = even + odd;
                    values[i + k + length / 2] = even - odd;
                    w *= turn;
                }
            }
        }
    }
}
