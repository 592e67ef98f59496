import json, sys, os
REPO = os.path.dirname(os.path.dirname(os.path.dirname(os.path.abspath(__file__))))
R = REPO + '/content'

def decorator(deco):
    """d(sprite, at, **options) adds one decoration of the floor plan to deco."""
    def d(sprite, at, **kw):
        deco.append({'sprite': sprite, 'at': at, **kw})
    return d

def price_rows(track, p1, c1, levels=30):
    out = []
    for L in range(1, levels + 1):
        profit = round(p1 * 1.12 ** (L - 1))
        price = round(c1 * 1.27 ** (L - 1))
        out.append(f'{track},{L},{profit},{price}')
    return out

def append(table, rows, marker):
    path = f'{R}/tables/{table}.csv'
    text = open(path).read()
    lines = [l for l in text.splitlines() if l.strip()]
    keep = [l for l in lines if not marker(l)]
    open(path, 'w').write('\n'.join(keep + rows) + '\n')

def write_stage(n, concept, color, levels, products, machines, template, rewards):
    # levels: list of (kind_template, content_type, value1, value2, parent, cost, at, extra)
    rows = []
    facilities = []
    for i, (tpl, ct, v1, v2, parent, cost, at, extra) in enumerate(levels, start=1):
        rows.append(f'{n},{i},{ct},{v1},{v2},{parent},1,{cost},0,0')
        place = {'template': tpl, 'at': at}
        if extra: place['set'] = extra
        facilities.append(place)
    append('StageTable', rows, lambda l: l.split(',')[0] == str(n))
    prow = []; price = []
    for p in products:
        prow.append(','.join(str(x) for x in (p['id'], n, p.get('name') or p['id'], p['id'], p.get('m1', 0), p.get('m2', 0), p['machine'], p['time'], p.get('fail', 0), p.get('maker', 0), p['display'], p['track'], p['up'], p['max'])))
        price += price_rows(p['track'], p['p1'], p['c1'])
    append('ProductTable', prow, lambda l: l.split(',')[1] == str(n) and l[0] != '_')
    append('ProductPriceTable', price, lambda l: l.split(',')[0] in {str(p['track']) for p in products})
    append('MachineTable', [','.join(str(x) for x in m) for m in machines], lambda l: l.split(',')[0] in {str(m[0]) for m in machines})
    append('StageTypeTable', [f'{n},{concept},{color},WorldMap_Stage{n:02},BGM_Stage{n:02}'], lambda l: l.split(',')[0] == str(n))
    append('StageRewardTable', [','.join(str(x) for x in r) for r in rewards], lambda l: l.split(',')[1] == str(n) and l[0] != '_')
    template = dict(template)
    template['facilities'] = facilities
    open(f'{R}/stages/Stage{n:02}.json', 'w').write(json.dumps(template, indent=2) + '\n')
