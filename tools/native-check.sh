#!/usr/bin/env bash
# Plays the same seeded lives on the native release and on the build that compiles as it runs, and
# compares the saves byte for byte: the native compiler keeps only what it sees the code use, so a
# rule that reaches something by reflection can play differently there. Exits 1 on a difference.
#
#   tools/native-check.sh            seeds 1, 2 and 3, 80 years each, and a family of three lives (seed 2)
#   SEEDS="4 5" YEARS=30 FAMILY_SEED=7 tools/native-check.sh
set -euo pipefail
cd "$(dirname "$0")/.."

seeds=${SEEDS:-1 2 3}
family_seed=${FAMILY_SEED:-2}
years=${YEARS:-80}
work=$(mktemp -d /tmp/quillmere-native-check-XXXXXX)
trap 'rm -rf "$work"' EXIT

# The release's own command (tools/publish.sh) into the temp folder.
QUILLMERE_DIST="$work/dist" tools/publish.sh linux-x64 >"$work/publish.log" 2>&1 || { cat "$work/publish.log"; exit 1; }
native="$work/dist/quillmere-linux-x64/quillmere"
dotnet build src/Quillmere.Desktop -c Release -o "$work/jit" >"$work/build.log" 2>&1 || { cat "$work/build.log"; exit 1; }
jit="$work/jit/Quillmere.Desktop"

status=0
for seed in $seeds; do
    for kind in jit native; do
        mkdir -p "$work/$kind-$seed"
        if ! "${!kind}" --headless --years "$years" --seed "$seed" --data-dir "$work/$kind-$seed" >"$work/$kind-$seed.out" 2>&1; then
            echo "seed $seed: the $kind build failed:"
            tail -n 20 "$work/$kind-$seed.out"
            status=1
        fi
    done
    if cmp "$work/jit-$seed/Quillmere.data" "$work/native-$seed/Quillmere.data"; then
        echo "seed $seed: the same save after $years years ($(stat -c %s "$work/jit-$seed/Quillmere.data") bytes)"
    else
        status=1
    fi
done
# A family: each life carried on as a child of the last, the family file and the last save alike.
for kind in jit native; do
    mkdir -p "$work/$kind-family"
    if ! "${!kind}" --headless --generations 3 --seed "$family_seed" --data-dir "$work/$kind-family" >"$work/$kind-family.out" 2>&1; then
        echo "family of seed $family_seed: the $kind build failed:"
        tail -n 20 "$work/$kind-family.out"
        status=1
    fi
done
if cmp "$work/jit-family/Quillmere.data" "$work/native-family/Quillmere.data" && cmp "$work/jit-family/Quillmere.family" "$work/native-family/Quillmere.family"; then
    echo "family of seed $family_seed: the same save and family file after $(grep -c '^  ' "$work/jit-family.out") lives"
else
    status=1
fi
exit $status
