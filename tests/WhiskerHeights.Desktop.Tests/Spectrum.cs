/*
 * Reduces a clip to 24 band amplitudes and compares two such arrays. Bands cuts the samples into
 * half-overlapping windows, transforms them in place with Fft and adds up their power per band.
 * Likeness is a normalised dot product, so a clip's overall volume cancels out and the shape of
 * the spectrum decides.
 */
using System.Numerics;

namespace WhiskerHeights.Desktop.Tests;

/// <summary>
/// A clip's average spectrum in 24 bands from 100 Hz to 16 kHz: two clips that share most
/// of their spectrum sound alike to a player.
/// </summary>
public static class Spectrum
{
    private const int Window = 2048;

    public static double[] Bands(ReadOnlySpan<float> samples, int sampleRate)
    {
        var bands = new double[24];
        var frame = new Complex[Window];
        // A window needs more than 512 samples left to start, and zeros fill what the clip lacks.
        // A clip of 512 samples or fewer gives all-zero bands.
        for (int start = 0; start + (Window / 4) < samples.Length; start += Window / 2)
        {
            for (int i = 0; i < Window; i++)
            {
                int k = start + i;
                double hann = 0.5 - (0.5 * Math.Cos(2 * Math.PI * i / Window));
                frame[i] = k < samples.Length ? samples[k] * hann : 0;
            }
            Fft(frame);
            for (int bin = 1; bin < Window / 2; bin++)
            {
                double hz = bin * (double)sampleRate / Window;
                // Bands are equally wide on a logarithmic scale. As 16000 / 100 is 160, the
                // quotient stays below 1 and the index below 24; 1000 Hz gives 0.45 * 24 = 10.9,
                // so band 10.
                if (hz >= 100 && hz < 16000)
                    bands[(int)(Math.Log(hz / 100) / Math.Log(160) * bands.Length)] += frame[bin].Magnitude * frame[bin].Magnitude;
            }
        }
        for (int i = 0; i < bands.Length; i++)
            bands[i] = Math.Sqrt(bands[i]);
        return bands;
    }

    /// <summary>1 for the same spectrum shape, 0 for nothing in common.</summary>
    public static double Likeness(double[] a, double[] b)
    {
        double dot = 0, na = 0, nb = 0;
        for (int i = 0; i < a.Length; i++)
        {
            dot += a[i] * b[i];
            na += a[i] * a[i];
            nb += b[i] * b[i];
        }
        return dot / Math.Sqrt(na * nb);
    }

    private static void Fft(Complex[] a)
    {
        int n = a.Length;
        // Puts the values in bit-reversed order, which the in-place passes below need. j counts
        // with its carry running down from the top bit: for n = 8, i = 1, 2, 3 gives j = 4, 2, 6.
        // The i < j test swaps a pair once instead of swapping it back. The length must be a power
        // of two.
        for (int i = 1, j = 0; i < n; i++)
        {
            int bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            if (i < j)
                (a[i], a[j]) = (a[j], a[i]);
        }
        // Each pass joins neighbouring transforms of len / 2 values into one of len, until one
        // covers the whole array.
        for (int len = 2; len <= n; len <<= 1)
        {
            var step = Complex.FromPolarCoordinates(1, -2 * Math.PI / len);
            for (int i = 0; i < n; i += len)
            {
                Complex w = 1;
                for (int j = 0; j < len / 2; j++)
                {
                    var u = a[i + j];
                    var v = a[i + j + (len / 2)] * w;
                    a[i + j] = u + v;
                    a[i + j + (len / 2)] = u - v;
                    w *= step;
                }
            }
        }
    }
}
