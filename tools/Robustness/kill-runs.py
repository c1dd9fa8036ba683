#!/usr/bin/env python3
"""Kills the game at random moments of play and checks that every restart reaches home with nothing saved gone.

Each chain plays its own copy of a data folder after days of play: the playtest (the real game, saving as the window
does) runs a monkey, is killed with SIGKILL after a random while, and starts again on the same folder. What the folder
held after the kill (owned dolls and items, stuck stickers, photos) must all be there once the restart has reached home
and closed. Ends on "N kills, N faults" and fails when any restart did not reach home or lost something.

  tools/Robustness/kill-runs.py [--late DATA_FOLDER] [--kills 200] [--chains 8] [--seed 1] OUT_FOLDER

Without --late it first plays a folder of its own: past the first run, two dolls won, photos taken, some play.
"""
import argparse
import datetime
import json
import os
import random
import shutil
import signal
import subprocess
import sys
import threading
import time

REPO = os.path.abspath(os.path.join(os.path.dirname(__file__), "..", ".."))
LONGEST_PLAY_SECONDS = 12
SHORTEST_PLAY_SECONDS = 0.3
HOME_SECONDS = 120
MONKEY_ACTIONS = 100000
STARTED_AT = datetime.datetime(2027, 4, 1, 12)
# Each start is days after the last, as a monkey's absences move the clock on by hours.
DAYS_BETWEEN_STARTS = 3
HOME_MARKER = "GalleryStoreButton"
PLAYED = """until YearSelector
wait 0.5
tap NextButton
wait 0.4
tap NextButton
wait 0.4
tap AgreeButton
until GalleryStoreButton
wait 1
open DebugMenu
wait 1
tap SetOnboardingDone
tap MoreMoney
tap AlbumPhotos
open DebugMenu
wait 1
tap WinDoll
wait 5
open DebugMenu
wait 1
tap WinDoll
wait 5
monkey 300
"""


def load_preferences(folder):
    """What a start would read: the newest copy when it is whole, else the one before it."""
    for name in ("preferences.json", "preferences.previous.json"):
        try:
            with open(os.path.join(folder, name), encoding="utf-8") as file:
                values = json.load(file)
            if isinstance(values, dict):
                return values
        except (OSError, ValueError):
            continue
    return {}


def saved(folder):
    """The things a player would miss: owned dolls and items, stuck stickers, and the photos of the album."""
    prefs = load_preferences(folder)
    things = {key for key, value in prefs.items() if key.startswith("ElementUnlocked.") and value == 1}
    things |= {key for key, value in prefs.items() if key.startswith("puzzlepiece.") and value == "COMPLETED"}
    album = os.path.join(folder, "SavedSnapshots")
    if os.path.isdir(album):
        things |= {"photo " + name for name in os.listdir(album) if name.endswith(".jpg") and os.path.getsize(os.path.join(album, name)) > 0}
    return things


def playtest(binary, folder, seed, commands, start=0, size="540x960"):
    """The playtest on a folder, its clock that many starts on: fed later when no commands are given, else run through."""
    now = (STARTED_AT + datetime.timedelta(days=start * DAYS_BETWEEN_STARTS)).isoformat()
    line = ["dotnet", binary, "--seed", str(seed), "--now", now, "--data", folder, "--size", size]
    if commands is None:
        return subprocess.Popen(line, stdin=subprocess.PIPE, stdout=subprocess.PIPE, stderr=subprocess.DEVNULL, text=True,
                                start_new_session=True)
    return subprocess.run(line, input=commands, capture_output=True, text=True, timeout=HOME_SECONDS + 60)


def chain(number, kills, args, binary, results, lock):
    folder = os.path.join(args.out, f"chain{number}")
    shutil.rmtree(folder, ignore_errors=True)
    shutil.rmtree(folder + "-cloud", ignore_errors=True)
    shutil.copytree(args.late, folder)
    for leftover in ("kemblo.lock", "log.txt"):
        if os.path.exists(os.path.join(folder, leftover)):
            os.remove(os.path.join(folder, leftover))
    chance = random.Random(args.seed * 1000 + number)
    for kill in range(kills):
        seed = chance.randrange(1, 1 << 30)
        game = playtest(binary, folder, seed, None, start=2 * kill + 1)
        game.stdin.write(f"until {HOME_MARKER}\nmonkey {MONKEY_ACTIONS}\n")
        game.stdin.flush()
        played = chance.uniform(SHORTEST_PLAY_SECONDS, LONGEST_PLAY_SECONDS)
        time.sleep(played)
        os.killpg(game.pid, signal.SIGKILL)
        game.wait()
        before = saved(folder)
        restart = playtest(binary, folder, seed + 1, f"until {HOME_MARKER}\nwait 1\n", start=2 * kill + 2)
        after = saved(folder)
        answers = restart.stdout.strip().splitlines()
        home = len(answers) >= 1 and '"ok":true' in answers[0]
        lost = sorted(before - after)
        fault = None
        if not home:
            fault = "the restart did not reach home: " + (answers[0] if answers else restart.stderr.strip()[-300:])
        elif lost:
            fault = "lost " + ", ".join(lost[:8])
        elif restart.returncode != 0:
            fault = f"the restart exited with {restart.returncode}: {' '.join(answers)[-300:]}"
        with lock:
            results.append((number, kill, played, len(before), fault))
            print(f"chain {number} kill {kill + 1}: after {played:.1f} s, {len(before)} things saved, "
                  + (fault or "home, nothing lost"), flush=True)
        if fault:
            keep = os.path.join(args.out, f"fault-chain{number}-kill{kill + 1}")
            shutil.copytree(folder, keep, dirs_exist_ok=True)


def main():
    parser = argparse.ArgumentParser(description=__doc__.splitlines()[0])
    parser.add_argument("--late", help="a data folder after days of play, copied for each chain")
    parser.add_argument("--kills", type=int, default=200)
    parser.add_argument("--chains", type=int, default=8)
    parser.add_argument("--seed", type=int, default=1)
    parser.add_argument("out")
    args = parser.parse_args()
    args.out = os.path.abspath(args.out)
    os.makedirs(args.out, exist_ok=True)
    built = subprocess.run(["dotnet", "build", "-c", "Release", os.path.join(REPO, "tools", "Playtest"), "-v", "q", "-nologo"],
                           capture_output=True, text=True)
    if built.returncode != 0:
        sys.exit(built.stdout[-2000:])
    binary_folder = os.path.join(args.out, "bin")
    shutil.rmtree(binary_folder, ignore_errors=True)
    shutil.copytree(os.path.join(REPO, "tools", "Playtest", "bin", "Release", "net10.0"), binary_folder)
    binary = os.path.join(binary_folder, "Playtest.dll")
    if args.late is None:
        args.late = os.path.join(args.out, "played")
        shutil.rmtree(args.late, ignore_errors=True)
        made = playtest(binary, args.late, args.seed, PLAYED)
        if made.returncode != 0:
            sys.exit("the played folder could not be made: " + made.stdout[-600:])
    results, lock, threads = [], threading.Lock(), []
    for number in range(args.chains):
        share = args.kills // args.chains + (1 if number < args.kills % args.chains else 0)
        thread = threading.Thread(target=chain, args=(number, share, args, binary, results, lock))
        thread.start()
        threads.append(thread)
    for thread in threads:
        thread.join()
    faults = [result for result in results if result[4]]
    print(f"{len(results)} kills, {len(faults)} faults")
    sys.exit(1 if faults or len(results) < args.kills else 0)


if __name__ == "__main__":
    main()
