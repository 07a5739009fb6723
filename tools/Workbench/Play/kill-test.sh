#!/usr/bin/env bash
# Lets the monkey play on one data folder and kills it without warning, again and again. After each kill the folder
# must hold just the balances that the service last acknowledged, unless a request was on its way, and the next
# round must start on it, logged in and agreeing with the service.
#   tools/Workbench/Play/kill-test.sh [ROUNDS] [STAGE]
set -uo pipefail
cd "$(dirname "$0")/../../.."

rounds=${1:-20}
stage=${2:-Map}
workbench=${WORKBENCH:-artifacts/bin/Workbench/release/MarvoZindo.Workbench.dll}
data=$(mktemp -d)
logs=$(mktemp -d)
trap 'rm -rf "$data"' EXIT
echo "kill-test: data in $data, logs in $logs"

dotnet "$workbench" seed "$stage" "$data" >"$logs/seed.log" 2>&1 || {
  echo "kill-test: could not seed the folder"
  exit 1
}

# The balances of every account in the folder, as the service stored them: "player N: gems .. cents ..".
stored() {
  python3 - "$data/service/service.db" <<'EOF'
import json, sqlite3, sys
db = sqlite3.connect(f"file:{sys.argv[1]}?mode=ro", uri=True)
for number, record in db.execute("SELECT number, record FROM players WHERE number >= 1001"):
    w = json.loads(record).get("Wallet", {})
    print(f"player {number}: gems {w['Gems']} rum {w['Rum']} tokens {w['Tokens']} gold {w['Gold']} cents {w['Cents']}")
EOF
}

failures=0 exact=0
for round in $(seq "$rounds"); do
  log="$logs/round-$round.log"
  dotnet "$workbench" monkey --data "$data" --frames 100000000 >"$log" 2>&1 &
  pid=$!
  sleep "$(awk -v r="$RANDOM" 'BEGIN { printf "%.2f", 6 + r % 3400 / 100 }')"
  if ! kill -0 $pid 2>/dev/null; then
    echo "kill-test: round $round ended before the kill: $(grep -m1 FAILED "$log")"
    failures=$((failures + 1))
    continue
  fi
  kill -KILL $pid
  wait $pid 2>/dev/null

  if ! grep -q "monkey: acknowledged" "$log"; then
    echo "kill-test: round $round never got going: $(grep -m1 -E "FAILED|Exception" "$log")"
    failures=$((failures + 1))
    continue
  fi
  last=$(grep -E "^monkey: (acknowledged|sending)" "$log" | tail -n 1)
  acknowledged=$(grep "^monkey: acknowledged" "$log" | tail -n 1 | sed 's/^monkey: acknowledged //')
  player=${acknowledged%%:*}
  kept=$(stored | grep "^$player:")
  if [[ $last == "monkey: sending" ]]; then
    echo "kill-test: round $round killed with a request on its way; $acknowledged, kept $kept"
  elif [[ $kept == "$acknowledged" ]]; then
    exact=$((exact + 1))
    echo "kill-test: round $round kept $kept"
  else
    echo "kill-test: round $round LOST: acknowledged $acknowledged, kept ${kept:-nothing}"
    failures=$((failures + 1))
  fi
done

# The last kill's folder must start too.
dotnet "$workbench" monkey --data "$data" --frames 2000 >"$logs/last.log" 2>&1 || {
  echo "kill-test: the folder did not start after the last kill: $(grep -m1 FAILED "$logs/last.log")"
  failures=$((failures + 1))
}
echo "kill-test: $rounds kills, $exact checked to the coin, $failures failures"
[[ $failures == 0 ]]
