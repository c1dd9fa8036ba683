#!/usr/bin/env bash
# Plays `monkey ACTIONS` on every seed, under the shipped and an empty remote configuration, from a new profile and,
# given --late, from a copy of a data folder after days of play. Prints a line a run and the runs that went wrong: a
# failed command (a stuck screen, coins below zero), a logged exception or missing content.
#
#   tools/Robustness/monkey-runs.sh [--seeds N] [--actions N] [--jobs N] [--late DATA_FOLDER] [--size WxH] OUT_FOLDER
set -uo pipefail
cd "$(dirname "$0")/../.."

seeds=20 actions=5000 jobs=6 late="" size=540x960
while (( $# > 1 )); do
    case $1 in
        --seeds) seeds=$2 ;;
        --actions) actions=$2 ;;
        --jobs) jobs=$2 ;;
        --late) late=$(realpath "$2") ;;
        --size) size=$2 ;;
        *) echo "unknown option $1" >&2; exit 2 ;;
    esac
    shift 2
done
(( $# == 1 )) || { echo "usage: $0 [--seeds N] [--actions N] [--jobs N] [--late DATA_FOLDER] [--size WxH] OUT_FOLDER" >&2; exit 2; }
out=$(realpath -m "$1")
mkdir -p "$out"

# The runs play a copy of the build, so that building again while they play does not pull it from under them.
dotnet build -c Release tools/Playtest -v q -nologo >"$out/build.log" 2>&1 || { cat "$out/build.log"; exit 1; }
rm -rf "$out/bin" && cp -r tools/Playtest/bin/Release/net10.0 "$out/bin"
echo '{}' >"$out/empty-config.json"
cp content/remote-config.json "$out/shipped-config.json"

# The late folder was played from mid-January for some weeks; its runs start after that, so no clock runs backwards.
new_now=2027-01-15T12:00:00 late_now=2027-04-01T12:00:00
export out actions size late new_now late_now
play_one() {
    local seed=$1 config=$2 profile=$3
    local name="$seed-$config-$profile" data="$out/runs/$seed-$config-$profile" now=$new_now
    rm -rf "$data" "$data-cloud"
    mkdir -p "$data"
    if [[ $profile == late ]]; then
        cp -r "$late/." "$data/"
        rm -f "$data/kemblo.lock" "$data/log.txt"
        [[ -d "$late-cloud" ]] && cp -r "$late-cloud" "$data-cloud"
        now=$late_now
    fi
    {
        if [[ $profile == new ]]; then
            printf 'until YearSelector\nwait 0.5\ntap NextButton\nwait 0.4\ntap NextButton\nwait 0.4\ntap AgreeButton\nwait 3\n'
        else
            printf 'wait 3\n'
        fi
        echo "monkey $actions"
        echo "shot $data.png"
    } | timeout 1800 dotnet "$out/bin/Playtest.dll" --seed "$seed" --now "$now" --data "$data" \
        --config "$out/$config-config.json" --size "$size" >"$data.answers" 2>"$data.err"
    local code=$?
    local exceptions missing errors answer
    exceptions=$(grep -c ' exception ' "$data/log.txt" 2>/dev/null)
    missing=$(grep -c 'Missing content' "$data/log.txt" 2>/dev/null)
    errors=$(grep -c ' error ' "$data/log.txt" 2>/dev/null)
    answer=$(tail -2 "$data.answers" | head -1)
    echo "$name exit=$code exceptions=${exceptions:-0} missing=${missing:-0} errors=${errors:-0} $answer"
}
export -f play_one

profiles=(new)
[[ -n $late ]] && profiles+=(late)
for seed in $(seq 1 "$seeds"); do
    for config in shipped empty; do
        for profile in "${profiles[@]}"; do echo "$seed $config $profile"; done
    done
done | xargs -P "$jobs" -L 1 bash -c 'play_one "$@"' _ | tee "$out/summary.txt"

bad=$(grep -cvE 'exit=0 exceptions=0 missing=0 ' "$out/summary.txt")
echo "$(wc -l <"$out/summary.txt") runs of $actions actions, $bad went wrong"
grep -vE 'exit=0 exceptions=0 missing=0 ' "$out/summary.txt"
(( bad == 0 ))
