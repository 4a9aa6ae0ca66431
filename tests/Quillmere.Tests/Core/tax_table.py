#!/usr/bin/env python3
"""Prints the expected tax tables pasted into IncomeTaxTests.cs and PlayerYearTests.cs.

Worked out from the tax rules alone, apart from the game's code: the yearly settlement in real
numbers, the payout during the year with whole-number thresholds and a whole-number taper.
The rates are single-precision constants widened to double. Run: python3 tax_table.py
"""
import math
import struct


def single(x):
    return struct.unpack('f', struct.pack('f', x))[0]


R12, R2, R20, R40, R45 = (single(r) for r in (0.12, 0.02, 0.2, 0.4, 0.45))


def settle(t):
    t = float(t)
    ni12 = 0.0 if t < 8632 else (t - 8632 if t < 50000 else 41368.0)
    ni2 = t - 50000 if t > 50000 else 0.0
    if t <= 12500:
        free = t
    elif t <= 100000:
        free = 12500.0
    elif t < 123000:
        free = 12500 - (t - 100000) / 2
    else:
        free = 0.0
    tax20 = 0.0 if t <= 12500 else (t - 12500 if t <= 50000 else 50000 - free)
    tax40 = 0.0 if t <= 50000 else (t - 50000 if t <= 150000 else 100000.0)
    tax45 = t - 150000 if t > 150000 else 0.0
    return ni12, ni2, free, tax20, tax40, tax45


def mid_year(e):
    if e <= 8631:
        return 0, 0, e, 0, 0, 0
    if e <= 12500:
        return e - 8632, 0, e, 0, 0, 0
    if e <= 49999:
        return e - 8632, 0, 12500, e - 12500, 0, 0
    if e == 50000:
        return 41368, 0, 12500, 37500, 0, 0
    if e <= 100000:
        return 41368, e - 50000, 12500, 37500, e - 50000, 0
    if e <= 122999:
        free = 12500 - (e - 100000) // 2
        return 41368, e - 50000, free, 50000 - free, e - 50000, 0
    if e <= 150000:
        return 41368, e - 50000, 0, 50000, e - 50000, 0
    return 41368, e - 50000, 0, 50000, 100000, e - 150000


def net(gross, bands):
    ni12, ni2, _, tax20, tax40, tax45 = (float(b) for b in bands)
    ni = ni12 * R12 + ni2 * R2
    tax = tax20 * R20 + tax40 * R40 + tax45 * R45
    return math.trunc(gross - ni - tax)


def fmt(x):
    return repr(float(x)).removesuffix('.0')


INCOMES = [0, 8631, 8632, 8633, 10000, 12500, 12501, 20000, 30000, 49999, 50000, 50001, 60000, 75000, 100000, 100001,
           100017, 110000, 110001, 122998, 122999, 123000, 123001, 150000, 150001, 400000]

# The settlement works on a real total (song sales come in as reals), so halves sit beside the thresholds.
REAL_INCOMES = [8631.5, 8632.5, 12500.5, 49999.5, 50000.5, 100000.5, 122999.5, 150000.5]

if __name__ == '__main__':
    print('// gross, ni12, ni2, taxFree, tax20, tax40, tax45, net: the yearly settlement')
    for t in sorted(INCOMES + REAL_INCOMES):
        b = settle(t)
        print('{ ' + ', '.join([fmt(t)] + [fmt(x) for x in b] + [str(net(t, b))]) + ' },')
    print('// gross, ni12, ni2, taxFree, tax20, tax40, tax45, net: the payout during the year')
    for e in INCOMES:
        b = mid_year(e)
        print('{ ' + ', '.join([str(e)] + [fmt(x) for x in b] + [str(net(e, b))]) + ' },')
